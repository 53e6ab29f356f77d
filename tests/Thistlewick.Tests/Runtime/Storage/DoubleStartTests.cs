using System.Globalization;
using Thistlewick.Runtime.Storage;
using Thistlewick.StoreKillChild;

namespace Thistlewick.Tests.Runtime.Storage;

/// <summary>
/// Two copies of the game started at the same moment on one save (a double-click on the icon):
/// exactly one runs, and the refused one leaves every file of the running one alone, so a crash
/// of the running copy afterwards still keeps every value it wrote.
/// </summary>
public sealed class DoubleStartTests
{
    private const int Trials = 24;
    private const int KeysPerTrial = 20;

    [Fact]
    public void Of_two_copies_started_together_one_runs_and_a_crash_of_it_keeps_every_value()
    {
        using var folder = new TempFolder();
        using (SqliteSaveStore earlier = SqliteSaveStore.Open(folder.SavePath))
        {
            earlier.SetInt("Mat5", 9);
        }

        for (int trial = 0; trial < Trials; trial++)
        {
            RaceOnce(folder.SavePath, trial);

            using SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath);
            Assert.Equal(9, store.GetInt("Mat5", -1));
            for (int i = 0; i < (trial + 1) * KeysPerTrial; i++)
            {
                Assert.True(KillChildKeys.IntValue(i) == store.GetInt(KillChildKeys.Int(i), -1), $"trial {trial}: {KillChildKeys.Int(i)} was lost");
            }
        }
    }

    // The second copy follows the first by 0 to 80 ms, as the two clicks of a double-click do.
    private static void RaceOnce(string savePath, int trial)
    {
        string first = (trial * KeysPerTrial).ToString(CultureInfo.InvariantCulture);
        string count = KeysPerTrial.ToString(CultureInfo.InvariantCulture);
        using var one = new KillChild("rival", savePath, first, count);
        using var other = new KillChild("rival", savePath, first, count);
        Assert.Equal("waiting", one.ReadLine());
        Assert.Equal("waiting", other.ReadLine());
        one.Send("go");
        Thread.Sleep(trial % 5 * 20);
        other.Send("go");

        string? oneSaid = one.ReadLine();
        string? otherSaid = other.ReadLine();
        string[] said = [oneSaid ?? one.Errors, otherSaid ?? other.Errors];
        Assert.True(said.Order(StringComparer.Ordinal).SequenceEqual(["locked", "ready"]), $"trial {trial}: the copies said {string.Join(" / ", said)}");

        (KillChild running, KillChild refused) = oneSaid == "ready" ? (one, other) : (other, one);
        // The refused copy has ended before the running one writes: whatever it did is done.
        Assert.Null(refused.ReadLine());
        running.Send("write");
        string? line;
        while ((line = running.ReadLine()) is not null and not "written")
        {
        }

        Assert.Equal("written", line);
        running.Kill();
    }
}
