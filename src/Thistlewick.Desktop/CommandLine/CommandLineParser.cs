/*
 * Turns the argument list into a ParseResult in one left-to-right pass that stops at the first
 * problem. Parse starts from default HostOptions and replaces the record with an updated copy for
 * each option. Options that take a value also consume the next argument, which WithValue stores
 * or, for a frame count, checks. No file or folder is touched here, so a path that passes may
 * still not exist.
 */
using System.Globalization;

namespace Thistlewick.Desktop.CommandLine;

/// <summary>
/// Reads the launcher's arguments; anything it does not know is refused by name, and so is an
/// option given twice (which of two --data-dir folders the player meant cannot be guessed).
/// </summary>
public static class CommandLineParser
{
    /// <summary>Longer than any path a file system takes (Linux's PATH_MAX); a longer value is a mistake, not a path.</summary>
    public const int MaxPathLength = 4096;

    /// <summary>
    /// Written by hand, so an option added to the switch in Parse must be added here too.
    /// </summary>
    public const string Usage =
        """
        Usage: Thistlewick [options]
          --windowed          start in a window
          --fullscreen        start full screen
          --mute              no sound for this run
          --data-dir DIR      keep the save, settings and log in DIR
          --script FILE       play timed input from FILE (keys, touches, screenshots, quit)
          --screenshot PATH   write the picture as PNG after --frames N, or at exit
          --frames N          quit after N drawn frames
          --stats             log frames per second, draw batches and draw calls per frame each second
          --debug-keys        for testing only: F9 takes one heart from the hero
          --autoplay          the game plays itself; any key, click or pad button takes over
          --version           print the game's version
          --help              show this text
        """;

    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        var given = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Only option names enter this set, since values are skipped below; the same text may
            // therefore serve as the value of two options.
            if (!given.Add(arg))
            {
                return ParseResult.Fail($"{Quoted(arg)} is given twice.");
            }

            switch (arg)
            {
                case "--help" or "-h":
                    options = options with { ShowHelp = true };
                    break;
                case "--version":
                    options = options with { ShowVersion = true };
                    break;
                case "--windowed":
                case "--fullscreen":
                    bool full = arg == "--fullscreen";
                    // Null means neither mode was given yet. After --windowed it holds false, so a
                    // later --fullscreen (true) differs and is refused, in either order.
                    if (options.Fullscreen is { } chosen && chosen != full)
                    {
                        return ParseResult.Fail("--windowed and --fullscreen cannot both be given.");
                    }

                    options = options with { Fullscreen = full };
                    break;
                case "--mute":
                    options = options with { Mute = true };
                    break;
                case "--stats":
                    options = options with { Stats = true };
                    break;
                case "--debug-keys":
                    options = options with { DebugKeys = true };
                    break;
                case "--autoplay":
                    options = options with { Autoplay = true };
                    break;
                case "--data-dir" or "--script" or "--screenshot" or "--frames":
                    // A following option is not swallowed as a value: "--script --mute" fails
                    // here. A single dash passes, so "--frames -5" is refused later, by the number
                    // check.
                    if (i + 1 >= args.Count || string.IsNullOrWhiteSpace(args[i + 1]) || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        return ParseResult.Fail($"{arg} needs a value.");
                    }

                    // Moving i on keeps the loop from reading the value as an option of its own.
                    string value = args[++i];
                    if (value.Length > MaxPathLength)
                    {
                        return ParseResult.Fail($"The value of {arg} is {value.Length} characters long; no path is longer than {MaxPathLength}.");
                    }

                    // WithValue returns options even when it refuses a value, so the reason comes
                    // back through this variable and must be checked before the loop goes on.
                    ParseResult? failure = null;
                    options = WithValue(options, arg, value, ref failure);
                    if (failure is not null)
                    {
                        return failure;
                    }

                    break;
                default:
                    return ParseResult.Fail($"Unknown option '{Quoted(arg)}'.");
            }
        }

        return ParseResult.Ok(options);
    }

    /// <summary>
    /// The default branch handles --frames, so a new value option listed in Parse needs its own
    /// case here or its value would be read as a frame count.
    /// </summary>
    private static HostOptions WithValue(HostOptions options, string name, string value, ref ParseResult? failure)
    {
        switch (name)
        {
            case "--data-dir":
                return options with { DataDir = value };
            case "--script":
                return options with { ScriptPath = value };
            case "--screenshot":
                return options with { ScreenshotPath = value };
            default:
                // NumberStyles.None takes digits alone, so "+5", "1,000" and " 5" fail, as does a
                // number above int.MaxValue; "0" parses but is below 1.
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames < 1)
                {
                    failure = ParseResult.Fail($"--frames needs a whole number of at least 1, not '{Quoted(value)}'.");
                    return options;
                }

                return options with { Frames = frames };
        }
    }

    // An argument is quoted back to the player, who may have pasted a whole file into it.
    private static string Quoted(string arg) => arg.Length <= 200 ? arg : arg[..200] + "…";
}
