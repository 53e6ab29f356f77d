using Thistlewick.Desktop.Platform;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// Tells the player why the game cannot start (the save is held, unreadable or unwritable): the
/// line is already on stderr and in the log; a player's own run also gets it in a message box.
/// Scripted and frame-limited runs never wait on a box nobody will close.
/// </summary>
internal static class StartProblem
{
    public const string Title = "Thistlewick cannot start";

    public static void Show(string message, bool automated, HostLog? log)
    {
        if (automated)
        {
            return;
        }

        // One sentence a line: the box is as wide as its longest line.
        if (!SdlMessageBox.TryShow(Title, message.Replace(". ", ".\n", StringComparison.Ordinal)))
        {
            log?.Info("No message box could be shown; the reason is in the lines above.");
        }
    }
}
