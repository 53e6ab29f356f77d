using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>The workshop's own texts.</summary>
public static class KoubouTexts
{
    public static readonly LocalizedText Title = PlaceTexts.Workshop;

    public static readonly LocalizedText ExpCommon = ItemLabels.RecipeHeading;

    /// <summary>The recipe line of a tool at the top level, after the heading.</summary>
    public const string NoRecipe = "---";

    /// <summary>Shown for the name of a tool not made yet, and of a material never found.</summary>
    public const string Unknown = ItemLabels.Unknown;

    public const string LevelPrefix = ItemLabels.LevelPrefix;
    public const string LevelMax = ItemLabels.LevelMax;

    /// <summary>The top level; a tool at it (or above) offers no upgrade.</summary>
    public const int MaxLevel = 10;
}
