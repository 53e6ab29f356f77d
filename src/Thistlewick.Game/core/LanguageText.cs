using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Core;

/// <summary>
/// Writes a widget's text in one language. The language picks the face that draws the text's
/// script, so the two are always set together; a window built without the widget is left alone.
/// </summary>
public static class LanguageText
{
    public static void Set(Text? widget, string content, int language)
    {
        if (widget is not null)
        {
            widget.Language = language;
            widget.Content = content;
        }
    }

    public static void Set(Text? widget, LocalizedText table, int language) => Set(widget, table[language], language);
}
