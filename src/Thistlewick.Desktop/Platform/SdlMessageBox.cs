using System.Text;

namespace Thistlewick.Desktop.Platform;

/// <summary>
/// The platform's own message box through SDL (which MonoGame already carries), for a problem
/// that stops the start before the game has a screen to say it on. A player who started the
/// game from a menu sees no terminal.
/// </summary>
internal static unsafe class SdlMessageBox
{
    private const uint ErrorIcon = 0x10;

    /// <summary>Shows the box and waits until the player closes it; false when no box could be shown (no display, no SDL).</summary>
    public static bool TryShow(string title, string message)
    {
        var showBox = SdlLibrary.ShowSimpleMessageBox;
        if (showBox == null)
        {
            return false;
        }

        fixed (byte* titleText = Utf8(title))
        fixed (byte* messageText = Utf8(message))
        {
            return showBox(ErrorIcon, titleText, messageText, 0) == 0;
        }
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text + "\0");
}
