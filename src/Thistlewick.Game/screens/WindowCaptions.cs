using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens;

/// <summary>Captions of the small windows, each drawn in the face of its language.</summary>
internal static class WindowCaptions
{
    public static void Set(Text? text, string caption, int language)
    {
        if (text is not null)
        {
            text.Language = language;
            text.Content = caption;
        }
    }
}
