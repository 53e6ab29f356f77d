using System.Diagnostics;
using System.Globalization;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// How long each drawn frame took, wall time from one frame to the next, for --stats: the median
/// says how smooth play is, the 99th percentile and the longest frame say whether anything (a
/// window shown for the first time, a collection) ever makes it stutter. Counted once the title
/// is left behind; the title's own first frames are start-up.
/// </summary>
public sealed class FrameTimes
{
    // An hour at 60 frames a second fits before the list ever grows, so counting makes no garbage.
    private readonly List<float> _milliseconds = new(60 * 60 * 60);
    private long _last;
    private float _longest = -1f;
    private double _longestAt;
    private double _counting;

    /// <summary>A frame has been drawn at <paramref name="timestamp"/> (<see cref="Stopwatch"/> ticks);
    /// <paramref name="counts"/> is false while frames are not to be counted (the title).</summary>
    public void Add(long timestamp, bool counts)
    {
        if (_last != 0 && counts)
        {
            float ms = (float)((timestamp - _last) * 1000.0 / Stopwatch.Frequency);
            if (ms > _longest)
            {
                (_longest, _longestAt) = (ms, _counting);
            }

            _milliseconds.Add(ms);
            _counting += ms / 1000.0;
        }

        _last = timestamp;
    }

    /// <summary>One line: frames counted, median, 99th percentile and longest frame.</summary>
    public string Summary()
    {
        if (_milliseconds.Count == 0)
        {
            return "frame times: no frames after the title";
        }

        float[] sorted = [.. _milliseconds];
        Array.Sort(sorted);
        return string.Create(CultureInfo.InvariantCulture,
            $"frame times after the title: {sorted.Length} frames, p50 {Percentile(sorted, 0.50):0.0} ms, p99 {Percentile(sorted, 0.99):0.0} ms, longest {sorted[^1]:0.0} ms ({_longestAt:0.0} s after the title)");
    }

    /// <summary>The value below which the given share of the sorted frames lie (nearest rank).</summary>
    public static float Percentile(float[] sorted, double share) =>
        sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
}
