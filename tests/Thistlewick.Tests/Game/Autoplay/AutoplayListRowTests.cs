using Thistlewick.Runtime.Storage;
using Xunit.Abstractions;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// Rows that lie below a scrolling list's window when it opens: the mantle's row of the bag's
/// equipment list (its middle is below the canvas) and the mail's row of the workshop. The
/// autoplayer wheels the list down until the row shows, then taps it, as a player scrolls.
/// </summary>
public sealed class AutoplayListRowTests(ITestOutputHelper output)
{
    private static void FarmOpen(ISaveStore store)
    {
        foreach (string key in new[] { "First", "GateWoods", "GateQuarry", "GateCrystal", "GateDeep" })
        {
            store.SetInt(key, 1);
        }
    }

    /// <summary>The ending seen and the mantle granted, not yet worn.</summary>
    private static void MantleOwned(ISaveStore store)
    {
        FarmOpen(store);
        store.SetInt("END", 1);
        store.SetInt("MANT", 1);
    }

    /// <summary>
    /// The sword's and the mail's next levels both paid for: the workshop's first focus goes to
    /// the sword's row, and the mail's row, the list's last, lies below the list's window.
    /// </summary>
    private static void MailAndSwordPaidFor(ISaveStore store)
    {
        FarmOpen(store);
        foreach ((string tool, int level) in new[] { ("nifeLV", 5), ("axeLV", 5), ("hammerLV", 6), ("swordLV", 8), ("mailLV", 7) })
        {
            store.SetInt(tool, level);
        }

        store.SetInt("HP", 16);
        store.SetInt("Mat9", 45);
        store.SetInt("Mat12", 30);
    }

    public static TheoryData<string, string, int> Cases => new()
    {
        { nameof(MantleOwned), "MANTSet", 1 },
        { nameof(MailAndSwordPaidFor), "mailLV", 8 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_autoplayer_scrolls_to_a_row_below_the_list_window_and_taps_it(string save, string key, int expected)
    {
        Action<ISaveStore> seed = save == nameof(MantleOwned) ? MantleOwned : MailAndSwordPaidFor;
        using var run = new HeadlessAutoplayRun(seed);
        run.PlayUntil(r => r.Store.GetInt(key) >= expected || r.Player.Log.Lines.Any(l => l.Contains("did nothing", StringComparison.Ordinal)), 120);
        foreach (string line in run.Player.Log.Lines)
        {
            output.WriteLine(line);
        }

        Assert.Equal(expected, run.Store.GetInt(key));
        Assert.DoesNotContain(run.Player.Log.Lines, l => l.Contains("did nothing", StringComparison.Ordinal));
    }
}
