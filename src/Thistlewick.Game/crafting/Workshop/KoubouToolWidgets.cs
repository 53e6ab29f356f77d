using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>The four widgets of one tool row; any of them may be missing from a scene.</summary>
public readonly record struct KoubouToolWidgets(Text? Name, Text? Level, Text? Recipe, Image? Picture)
{
    /// <summary>Not owned: drawn as a black silhouette.</summary>
    public static readonly Rgba UnknownTint = Rgba.Black;

    public void Show(KoubouToolRow row, int lang)
    {
        LanguageText.Set(Name, row.Name, lang);
        LanguageText.Set(Level, row.LevelText, lang);
        LanguageText.Set(Recipe, row.RecipeText, lang);
        if (Picture is not null)
        {
            Picture.Colour = row.Owned ? Rgba.White : UnknownTint;
        }
    }
}
