using System.Diagnostics;
using System.Globalization;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// For test harnesses and tools that drive the game: when THISTLEWICK_PROGRESS_FILE names a file,
/// the frames drawn and the logic steps run are written there a few times a second, so a watcher
/// can tell a slow run (the counts still climb) from a hung one (they stop) without guessing a
/// wall-clock limit. Players never set it, and nothing is written when it is not set.
/// </summary>
public sealed class ProgressBeacon
{
    public const string Variable = "THISTLEWICK_PROGRESS_FILE";

    private static readonly long Interval = Stopwatch.Frequency / 4;

    private readonly string _path;

    // The first note is written at once. (Counting from the least timestamp instead overflowed,
    // and no note was ever written.)
    private long _nextWrite;
    private bool _failed;

    internal ProgressBeacon(string path) => _path = path;

    /// <summary>The beacon the environment asks for, or null when none is asked for.</summary>
    public static ProgressBeacon? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new ProgressBeacon(path) : null;

    /// <summary>Writes the counts at the first note and then whenever a quarter of a second has passed since the last write.</summary>
    public void Note(long framesDrawn, long stepsRun)
    {
        long now = Stopwatch.GetTimestamp();
        if (_failed || now < _nextWrite)
        {
            return;
        }

        _nextWrite = now + Interval;
        try
        {
            File.WriteAllText(_path, string.Create(CultureInfo.InvariantCulture, $"{framesDrawn} {stepsRun}\n"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The watcher's file is its own affair; a run never stops or slows for it.
            _failed = true;
        }
    }
}
