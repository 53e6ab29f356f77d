/*
 * Checks that StartRefusalNotice.Text picks out the warnings that mention the save path, wraps
 * them to LineLength, and returns null when none does.
 */
using Thistlewick.Desktop.Hosting;

namespace Thistlewick.Tests.Desktop;

public class StartRefusalNoticeTests
{
    private static readonly string SavePath = Path.GetFullPath(Path.Combine(Path.GetTempPath(), "tw-refusal", "save.db"));

    [Fact]
    public void Shows_only_the_warnings_about_the_save_in_short_lines()
    {
        string locked = $"The save file {SavePath} is in use by another program, most likely another copy of Thistlewick. Close it and start the game again.";
        string[] warnings = ["No sound device was found; the game runs without sound.", locked];

        string? text = StartRefusalNotice.Text(warnings, SavePath);

        Assert.NotNull(text);
        Assert.DoesNotContain("sound", text, StringComparison.Ordinal);
        // Turning the line breaks back into spaces must restore the warning exactly, so wrapping
        // may only replace spaces and never drop or split a word.
        Assert.Equal(locked, text.Replace('\n', ' '));
        // A line may exceed LineLength only when it has no space to break at, as a long save path
        // may.
        Assert.All(text.Split('\n'), line => Assert.True(line.Length <= StartRefusalNotice.LineLength || !line.Contains(' ', StringComparison.Ordinal), line));
        Assert.True(text.Split('\n').Length > 1);
    }

    /// <summary>
    /// The second warning speaks of a save.db in another folder, so matching on the file name alone
    /// would wrongly show it.
    /// </summary>
    [Fact]
    public void Without_a_warning_about_the_save_there_is_nothing_to_show() =>
        Assert.Null(StartRefusalNotice.Text(["No sound device was found.", "The save file /elsewhere/save.db is in use."], SavePath));
}
