/*
 * Checks three small helpers the autoplayer reads its progress with, each without a scene: the
 * number parsed from a bag line, the balance record's milestones and clock, and the watch that
 * notices a lack of progress. The record and the watch are driven by hand-fed seconds, so the
 * results are exact.
 */
using Thistlewick.Game.Autoplay;

namespace Thistlewick.Tests.Game.Autoplay;

public sealed class AutoplayReadingTests
{
    [Theory]
    [InlineData("num:12", 12)]
    [InlineData("所持数:999", 999)]
    [InlineData("소지 수:0", 0)]
    [InlineData("num:", 0)]
    [InlineData("", 0)]
    public void The_bag_count_is_the_number_at_the_end_of_its_line(string line, int expected) =>
        Assert.Equal(expected, BagCounts.TrailingNumber(line));

    [Fact]
    public void A_milestone_keeps_the_figures_of_the_first_time_it_was_reached()
    {
        var record = new BalanceRecord();
        record.AddPlayed(51);
        record.AddWait(100);
        Assert.True(record.Reach("first axe", 84));
        record.AddPlayed(3600);
        record.AddDeath();
        // A second Reach returns false and must leave the stored row alone, despite the added
        // hour, the death and the new figure of 500.
        Assert.False(record.Reach("first axe", 500));

        Milestone axe = Assert.Single(record.Milestones);
        Assert.Equal(new Milestone("first axe", 51, 100, 0, 84), axe);
        Assert.Contains("| first axe | 0:51 | 1:40 | 0 | 84 |", record.ToMarkdown(), StringComparison.Ordinal);
        // Waiting is kept apart from play: 51 + 3600 gives 3651 seconds, or 1:00:51, without the
        // 100 waited.
        Assert.Equal("1:00:51", BalanceRecord.Clock(record.PlayedSeconds));
    }

    [Fact]
    public void The_stuck_watch_fires_only_after_its_patience_without_progress()
    {
        var watch = new StuckWatch();
        Assert.False(watch.Update(10f, 0.02f));
        // The loops end 0.1 short of the patience and 0.1 past it, which leaves room for the
        // rounding of summed 0.02 steps.
        for (float t = 0; t < StuckWatch.Patience - 0.1f; t += 0.02f)
        {
            Assert.False(watch.Update(10f, 0.02f));
        }

        Assert.False(watch.Update(9f, 0.02f));
        bool fired = false;
        for (float t = 0; t < StuckWatch.Patience + 0.1f && !fired; t += 0.02f)
        {
            fired = watch.Update(9f, 0.02f);
        }

        Assert.True(fired);
        Assert.Equal(1, watch.Firings);
    }
}
