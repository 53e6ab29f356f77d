using System.Text;

namespace Thistlewick.Desktop.Platform;

/// <summary>The system's own message box (through SDL), for what must be read before the game window opens.</summary>
public static unsafe class MessageBox
{
    private const uint ErrorIcon = 0x10;

    /// <summary>Shows the box and waits for the player to close it; false when no box could be shown (no desktop).</summary>
    public static bool ShowError(string title, string message)
    {
        var show = SdlLibrary.ShowSimpleMessageBox;
        if (show == null)
        {
            return false;
        }

        fixed (byte* titleBytes = Encoding.UTF8.GetBytes(title + '\0'))
        fixed (byte* messageBytes = Encoding.UTF8.GetBytes(message + '\0'))
        {
            return show(ErrorIcon, titleBytes, messageBytes, 0) == 0;
        }
    }
}
