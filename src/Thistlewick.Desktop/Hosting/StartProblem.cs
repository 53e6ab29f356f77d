using Thistlewick.Desktop.Platform;
using Thistlewick.Game.Core;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// Tells the player why the game cannot start (the save is held, unreadable or unwritable): the
/// line is already on stderr and in the log; a player's own run also gets it in a message box,
/// in his language with the English under it: on Linux the box draws with the X server's own
/// fonts, which often have no Japanese, Chinese or Korean, and the English still reads there.
/// Scripted and frame-limited runs never wait on a box nobody will close. Changes lost at the
/// end of a run (a full disk to the last) are told the same way, under their own title.
/// </summary>
internal static class StartProblem
{
    public static void Show(string playerLine, string english, bool automated, HostLog? log, int language, LocalizedText? title = null)
    {
        if (automated)
        {
            return;
        }

        if (!SdlMessageBox.TryShow((title ?? HostMessages.CannotStart)[language], BoxText(playerLine, english)))
        {
            log?.Info("No message box could be shown; the reason is in the lines above.");
        }
    }

    /// <summary>One sentence a line (the box is as wide as its longest line); the English under the player's own words when they differ.</summary>
    public static string BoxText(string playerLine, string english) =>
        playerLine == english ? OneSentenceALine(english) : OneSentenceALine(playerLine) + "\n\n" + OneSentenceALine(english);

    /// <summary>Breaks after each sentence, the full-width "。" of Japanese and Chinese as well.</summary>
    public static string OneSentenceALine(string message) =>
        message.Replace(". ", ".\n", StringComparison.Ordinal).Replace("。", "。\n", StringComparison.Ordinal).Replace("\n\n", "\n", StringComparison.Ordinal).TrimEnd('\n');
}
