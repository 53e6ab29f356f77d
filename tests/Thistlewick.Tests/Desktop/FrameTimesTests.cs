/*
 * Feeds FrameTimes made-up timestamps and checks the summary text and the percentile rule. Frames
 * passed with counts: false belong to the title and stay out of the figures.
 */
using System.Diagnostics;
using Thistlewick.Desktop.Hosting;

namespace Thistlewick.Tests.Desktop;

public sealed class FrameTimesTests
{
    /// <summary>
    /// Turns milliseconds into Stopwatch ticks, whose length depends on the machine's Frequency.
    /// </summary>
    private static long Ticks(double ms) => (long)Math.Round(ms * Stopwatch.Frequency / 1000.0);

    [Fact]
    public void Frames_after_the_title_give_the_median_the_99th_percentile_and_the_longest_with_when_it_came()
    {
        var times = new FrameTimes();
        // Add receives points in time, not durations, so a frame's length is the gap since the
        // previous call and the starting value has no meaning.
        double at = 1000;
        // Title frames: long (start-up) and not counted.
        foreach (double ms in new[] { 300.0, 120.0 })
        {
            at += ms;
            times.Add(Ticks(at), counts: false);
        }

        // 200 frames after the title: 196 of 16 ms, three of 30 ms, one of 45 ms as the 101st,
        // which begins 98 x 16 + 2 x 30 ms = 1.6 s after the title.
        for (int i = 0; i < 200; i++)
        {
            at += i == 100 ? 45 : i is 10 or 50 or 150 ? 30 : 16;
            times.Add(Ticks(at), counts: true);
        }

        // Sorted, ranks 1 to 196 are 16 ms, 197 to 199 are 30 ms and 200 is 45 ms. The median
        // takes rank 100 and the 99th percentile rank 198, hence 16 and 30.
        Assert.Equal("frame times after the title: 200 frames, p50 16.0 ms, p99 30.0 ms, longest 45.0 ms (1.6 s after the title)", times.Summary());
    }

    /// <summary>
    /// The rank is share times count, rounded up, with no interpolation: 0.5 x 4 gives rank 2, and
    /// 0.99 x 4 = 3.96 gives rank 4.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 5 }, 0.5, 5)]
    [InlineData(new float[] { 1, 2, 3, 4 }, 0.5, 2)]
    [InlineData(new float[] { 1, 2, 3, 4 }, 0.99, 4)]
    [InlineData(new float[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, 0.9, 9)]
    public void Percentiles_are_nearest_rank(float[] sorted, double share, float expected) =>
        Assert.Equal(expected, FrameTimes.Percentile(sorted, share));

    [Fact]
    public void A_run_that_never_left_the_title_says_so()
    {
        var times = new FrameTimes();
        times.Add(Ticks(10), counts: false);
        times.Add(Ticks(26), counts: false);

        Assert.Equal("frame times: no frames after the title", times.Summary());
    }
}
