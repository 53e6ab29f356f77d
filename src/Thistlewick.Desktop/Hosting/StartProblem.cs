using Thistlewick.Desktop.Platform;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// Tells the player why the game cannot start (the save is held, unreadable or unwritable): the
/// line is already on stderr and in the log; a player's own run also gets it in a message box.
/// Scripted and frame-limited runs never wait on a box nobody will close. Changes lost at the
/// end of a run (a full disk to the last) are told the same way, under their own title.
/// </summary>
internal static class StartProblem
{
    public const string Title = "Thistlewick cannot start";
    public const string LostTitle = "Thistlewick could not save";

    public static void Show(string message, bool automated, HostLog? log, string title = Title)
    {
        if (automated)
        {
            return;
        }

        // One sentence a line: the box is as wide as its longest line.
        if (!SdlMessageBox.TryShow(title, message.Replace(". ", ".\n", StringComparison.Ordinal)))
        {
            log?.Info("No message box could be shown; the reason is in the lines above.");
        }
    }
}
