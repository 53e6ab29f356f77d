using Thistlewick.Desktop.Hosting;

namespace Thistlewick.Tests.Desktop;

public sealed class FrameStatsTests
{
    [Fact]
    public void A_line_comes_once_a_second_with_the_rate_and_batches_of_that_second()
    {
        var stats = new FrameStats();

        for (int i = 0; i < 49; i++)
        {
            Assert.Null(stats.Add(0.02, 3));
        }

        Assert.Equal("stats: 50.0 fps, 3.0 batches per frame", stats.Add(0.02, 3));
        Assert.Null(stats.Add(0.5, 5));
        Assert.Equal("stats: 51 frames in 1.50 s, 3.0 batches per frame", stats.Summary());
    }

    [Fact]
    public void A_run_with_no_frames_says_so() => Assert.Equal("stats: no frames drawn", new FrameStats().Summary());
}
