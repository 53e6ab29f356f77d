using Thistlewick.Game.Core;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.Help;

/// <summary>Writing a window's fixed texts once, in the language it read at creation.</summary>
internal static class FixedTexts
{
    public static void Set(Text? widget, LocalizedText table, int language)
    {
        if (widget is not null)
        {
            widget.Content = table[language];
            widget.Language = language;
        }
    }
}
