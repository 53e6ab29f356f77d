/*
 * Checks that CommandLineParser.Parse gives either options or an error, with the other one null.
 * Good lines are compared with a whole HostOptions, so an option set by mistake fails as well. Bad
 * lines are checked by a fragment of the message that names the fault.
 */
using Thistlewick.Desktop.CommandLine;

namespace Thistlewick.Tests.Desktop;

public sealed class CommandLineParserTests
{
    /// <summary>
    /// Each row sets only what differs from a plain HostOptions; the empty command line must give
    /// exactly the defaults.
    /// </summary>
    public static TheoryData<string[], HostOptions> GoodLines => new()
    {
        { [], new HostOptions() },
        { ["--windowed"], new HostOptions { Fullscreen = false } },
        { ["--fullscreen", "--mute"], new HostOptions { Fullscreen = true, Mute = true } },
        { ["--data-dir", "/tmp/tw"], new HostOptions { DataDir = "/tmp/tw" } },
        { ["--frames", "30", "--screenshot", "/tmp/x.png"], new HostOptions { Frames = 30, ScreenshotPath = "/tmp/x.png" } },
        { ["--script", "run.txt", "--stats"], new HostOptions { ScriptPath = "run.txt", Stats = true } },
        { ["--help"], new HostOptions { ShowHelp = true } },
        { ["--version"], new HostOptions { ShowVersion = true } },
        { ["--autoplay", "--windowed"], new HostOptions { Autoplay = true, Fullscreen = false } },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void Good_command_lines_give_their_options(string[] args, HostOptions expected)
    {
        ParseResult result = CommandLineParser.Parse(args);

        Assert.Null(result.Error);
        Assert.Equal(expected, result.Options);
    }

    /// <summary>
    /// An option standing where a value belongs is not taken as that value, so "--data-dir --mute"
    /// lacks one, and an empty string counts as missing too. "-3" is still read as the value of
    /// --frames and then refused for its range. Repeating an option is an error even when it is a
    /// plain switch such as --mute.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fly" }, "'--fly'")]
    [InlineData(new[] { "-x" }, "'-x'")]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "0" }, "'0'")]
    [InlineData(new[] { "--frames", "-3" }, "'-3'")]
    [InlineData(new[] { "--frames", "ten" }, "'ten'")]
    [InlineData(new[] { "--data-dir", "--mute" }, "--data-dir needs a value")]
    [InlineData(new[] { "--script", "" }, "--script needs a value")]
    [InlineData(new[] { "--windowed", "--fullscreen" }, "cannot both")]
    [InlineData(new[] { "--data-dir", "/tmp/a", "--data-dir", "/tmp/b" }, "--data-dir is given twice")]
    [InlineData(new[] { "--script", "a.txt", "--mute", "--script", "b.txt" }, "--script is given twice")]
    [InlineData(new[] { "--frames", "3", "--frames", "4" }, "--frames is given twice")]
    [InlineData(new[] { "--mute", "--mute" }, "--mute is given twice")]
    [InlineData(new[] { "--windowed", "--windowed" }, "--windowed is given twice")]
    public void Bad_command_lines_are_refused_naming_the_fault(string[] args, string named)
    {
        ParseResult result = CommandLineParser.Parse(args);

        Assert.Null(result.Options);
        Assert.Contains(named, result.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// No other option is set, so a script path alone is enough to make a run automated.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("run.txt", true)]
    public void Script_runs_count_as_automated(string? script, bool automated) =>
        Assert.Equal(automated, new HostOptions { ScriptPath = script }.IsAutomated);

    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--script")]
    [InlineData("--screenshot")]
    public void A_path_longer_than_any_file_system_takes_is_refused_without_quoting_it_whole(string option)
    {
        // The path is 100,005 characters long. The message must still name the option, but has to
        // stay under 400 characters.
        string path = "/tmp/" + new string('a', 100_000);

        ParseResult result = CommandLineParser.Parse([option, path]);

        Assert.Null(result.Options);
        Assert.Contains(option, result.Error, StringComparison.Ordinal);
        // If the check fails, at most 400 characters of the error are shown; Math.Min keeps the
        // slice within a shorter text.
        Assert.True(result.Error!.Length < 400, result.Error[..Math.Min(400, result.Error.Length)]);
    }
}
