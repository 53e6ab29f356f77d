using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Crafting.Koubou;

/// <summary>Sets a window's text widget, when the scene has one, in the window's language.</summary>
public static class WidgetText
{
    public static void Set(Text? widget, string content, int lang)
    {
        if (widget is null)
        {
            return;
        }

        widget.Language = lang;
        widget.Content = content;
    }
}
