/*
 * Checks how long quitting is delayed while changes can't be written. QuitWithHeldWrites asks a
 * SaveWriteWatch for the held changes, and Advance is called once a frame until it returns true.
 * The Disk double stands in for the save, and time is only counted in frames, so the tests never
 * really wait.
 */
using Thistlewick.Desktop.Hosting;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Desktop;

/// <summary>Quitting while the disk still refuses some changes keeps the window a few seconds for a last try.</summary>
public sealed class QuitWithHeldWritesTests
{
    private const double Frame = 0.02;

    [Fact]
    public void Nothing_held_lets_the_window_close_at_once()
    {
        var quit = new QuitWithHeldWrites(new SaveWriteWatch(new Disk(held: 0)), new RecordingDiagnostics());

        Assert.False(quit.HoldsTheWindow());
    }

    /// <summary>
    /// A disk that stays full uses up the whole TrySeconds. One that has room again is found out at
    /// a retry about half a second in, which ends the wait early.
    /// </summary>
    [Theory]
    [InlineData(true, QuitWithHeldWrites.TrySeconds)]
    [InlineData(false, 0.5)]
    public void Held_changes_keep_the_window_until_they_are_written_or_the_time_is_up(bool stillFull, double expectedSeconds)
    {
        var disk = new Disk(held: 9) { Full = true };
        var writes = new SaveWriteWatch(disk);
        var log = new RecordingDiagnostics();
        var quit = new QuitWithHeldWrites(writes, log);

        Assert.True(quit.HoldsTheWindow());
        Assert.True(writes.Quitting);
        Assert.Contains("9 changes could not be saved yet", Assert.Single(log.Lines), StringComparison.Ordinal);
        // The disk gets room only after the hold has begun, so the changes have to be written by a
        // retry during the wait.
        disk.Full = stillFull;
        double waited = 0;
        while (!quit.Advance(Frame))
        {
            waited += Frame;
            Assert.True(quit.HoldsTheWindow());
            // Stops the loop if Advance never returns true; the 60 are counted seconds, not real
            // ones.
            Assert.True(waited < 60, "the wait never ended");
        }

        // The frame in which Advance returns true isn't added in the loop, hence the extra Frame.
        // Two frames of slack either way allow for rounding: 0.46 to 0.54 for the 0.5 case.
        Assert.InRange(waited + Frame, expectedSeconds - (2 * Frame), expectedSeconds + (2 * Frame));
        Assert.False(quit.HoldsTheWindow());
        // Giving up doesn't discard anything: the 9 changes are still counted as held.
        Assert.Equal(stillFull ? 9 : 0, writes.HeldWrites);
    }

    /// <summary>
    /// A retry is all or nothing: while Full is set the count stays, otherwise it drops to 0. True
    /// means that nothing is left to write.
    /// </summary>
    private sealed class Disk(int held) : ISaveWriteState
    {
        public bool Full { get; set; }

        public int HeldWrites { get; private set; } = held;

        public bool RetryHeldWrites()
        {
            HeldWrites = Full ? HeldWrites : 0;
            return HeldWrites == 0;
        }
    }
}
