using Thistlewick.Desktop.Platform;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// Tells the player why the game cannot start (the save is held, unreadable or unwritable): the
/// line is already on stderr and in the log; a player's own run also gets it in a message box.
/// Scripted and frame-limited runs never wait on a box nobody will close.
/// </summary>
internal static class StartProblem
{
    public static void Show(string message, bool automated, HostLog? log, int language)
    {
        if (automated)
        {
            return;
        }

        // One sentence a line: the box is as wide as its longest line.
        if (!SdlMessageBox.TryShow(HostMessages.CannotStart[language], OneSentenceALine(message)))
        {
            log?.Info("No message box could be shown; the reason is in the lines above.");
        }
    }

    /// <summary>Breaks after each sentence, the full-width "。" of Japanese and Chinese as well.</summary>
    public static string OneSentenceALine(string message) =>
        message.Replace(". ", ".\n", StringComparison.Ordinal).Replace("。", "。\n", StringComparison.Ordinal).Replace("\n\n", "\n", StringComparison.Ordinal).TrimEnd('\n');
}
