/*
 * Feeds frame times and counts to FrameStats and checks the per-second line and the closing
 * summary.
 */
using Thistlewick.Desktop.Hosting;

namespace Thistlewick.Tests.Desktop;

public sealed class FrameStatsTests
{
    [Fact]
    public void A_line_comes_once_a_second_with_the_rate_batches_and_draw_calls_of_that_second()
    {
        var stats = new FrameStats();

        // 49 frames of 0.02 s reach only 0.98 s; the 50th completes the second.
        for (int i = 0; i < 49; i++)
        {
            Assert.Null(stats.Add(0.02, 3, i % 2 == 0 ? 4 : 6));
        }

        Assert.Equal("stats: 50.0 fps, 3.0 batches per frame, 5.0 draw calls per frame", stats.Add(0.02, 3, 6));
        Assert.Null(stats.Add(0.5, 6, 8));
        // Totals cover the whole run: 156 batches / 51 frames = 3.1.
        Assert.Equal("stats: 51 frames in 1.50 s, 3.1 batches per frame, 5.1 draw calls per frame", stats.Summary());
    }

    [Fact]
    public void A_run_with_no_frames_says_so() => Assert.Equal("stats: no frames drawn", new FrameStats().Summary());
}
