/*
 * Plays the headless autoplayer from seeded saves and judges it by the save's counters and the
 * player's log. Each test hands HeadlessAutoplayRun a callback that writes the save, plays until a
 * condition on the store holds or the time limit ends the run, dumps the log, and only then
 * asserts. Dumping first keeps the log readable when an assertion fails. The seeds leave out just
 * what the hero is meant to earn, so the final counts show which way it was earned.
 */
using Thistlewick.Game.Ads;
using Thistlewick.Runtime.Storage;
using Xunit.Abstractions;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// The farm's hands from seeded saves: the kitchen cooking the dive's stock, the knife hunting
/// cows for the grill, and the tent's three rests. The fixture writes the save before the first
/// start; from then on the autoplayer plays through the controls alone.
/// </summary>
public sealed class AutoplayFarmHandsTests(ITestOutputHelper output)
{
    /// <summary>Every gate open and the first round of tools made, with the second sword: the stock for sword 2 is wanted before a dive.</summary>
    private static void FarmOpenWithSecondSword(ISaveStore store)
    {
        foreach (string key in new[] { "First", "GateWoods", "GateQuarry", "GateCrystal", "GateDeep" })
        {
            store.SetInt(key, 1);
        }

        // The knife's level is not written here; the hunting test sets its own on top of this
        // seed.
        store.SetInt("axeLV", 2);
        store.SetInt("hammerLV", 4);
        store.SetInt("swordLV", 2);
    }

    [Fact]
    public void The_kitchen_cooks_the_stock_the_second_sword_calls_for_from_the_bag()
    {
        using var run = new HeadlessAutoplayRun(store =>
        {
            FarmOpenWithSecondSword(store);
            // These amounts are exactly what the nine dishes use up, which is why all four
            // counters must end at 0. A change to a recipe's cost needs a matching change here.
            store.SetInt("Mat5", 9);
            store.SetInt("Mat0", 18);
            store.SetInt("Mat1", 3);
            store.SetInt("Food0", 3);
        });

        bool cooked = run.PlayUntil(r => r.Store.GetInt("Food1") >= 3 && r.Store.GetInt("Food2") >= 5 && r.Store.GetInt("Food3") >= 1, 240);
        Dump(run);

        Assert.True(cooked, "grilled meat 3, potions 5, mega potion 1");
        // The 0 for Food4 matters as much as the rest: it shows that the kitchen stops at the
        // stock wanted and cooks no giga potion for sword 2.
        Assert.Equal([3, 5, 1, 0], new[] { "Food1", "Food2", "Food3", "Food4" }.Select(k => run.Store.GetInt(k)));
        Assert.Equal([0, 0, 0, 0], new[] { "Food0", "Mat5", "Mat0", "Mat1" }.Select(k => run.Store.GetInt(k)));
        // One log line per dish: 3 grilled meats, 5 potions and 1 mega potion make 9.
        Assert.Equal(9, run.Player.Log.Lines.Count(l => l.StartsWith("kitchen: cooking ", StringComparison.Ordinal)));
        Assert.DoesNotContain(run.Player.Log.Lines, l => l.Contains("cannot be cooked", StringComparison.Ordinal));
        Assert.InRange(run.Player.StuckFirings, 0, 2);
    }

    [Fact]
    public void With_no_meat_the_knife_hunts_cows_for_the_grill_and_leaves_the_sheep()
    {
        using var run = new HeadlessAutoplayRun(store =>
        {
            FarmOpenWithSecondSword(store);
            store.SetInt("nifeLV", 3);
            store.SetInt("Mat5", 9);
            // Potions and mega potions already stand at the stock for sword 2, so grilled meat is
            // the only dish short. Food0 is left unseeded, so the meat has to come from a hunt.
            store.SetInt("Food2", 5);
            store.SetInt("Food3", 1);
        });

        bool grilled = run.PlayUntil(r => r.Store.GetInt("Food1") >= 3, 600);
        Dump(run);

        Assert.True(grilled, "three cows hunted and grilled");
        // Three dishes need three cows. Together with Food0 back at 0 below, the exact count shows
        // that the hunt stops once the grill is supplied.
        Assert.Equal(3, run.Player.Log.Lines.Count(l => l.StartsWith("took Cow", StringComparison.Ordinal)));
        Assert.DoesNotContain(run.Player.Log.Lines, l => l.StartsWith("took Sheep", StringComparison.Ordinal));
        Assert.Equal(0, run.Store.GetInt("Food0"));
        Assert.InRange(run.Player.StuckFirings, 0, 3);
    }

    /// <summary>
    /// The Movie flag flips with each short rest: from 0 it goes to 1 with no card shown, from 1 it
    /// goes back to 0 after a video card.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, true)]
    public void A_tired_hero_takes_the_short_rest_the_tent_offers_and_waits_out_its_video(int movieBefore, int movieAfter, bool withVideo)
    {
        using var run = new HeadlessAutoplayRun(store =>
        {
            FarmOpenWithSecondSword(store);
            store.SetInt("Stamina", 10);
            store.SetInt("Movie", movieBefore);
        });

        bool cardSeen = false;
        bool rested = run.PlayUntil(r =>
        {
            // The card is gone again by the end of the run, so it is caught while the condition is
            // polled and the result is latched. Requiring the rest's log line keeps a card shown
            // before the rest, such as one at the start, from counting.
            cardSeen |= r.Scene.ComponentsOf<AdCard>().Any(c => c.IsShowing) && r.Player.Log.Lines.Contains("tent: a short rest");
            return r.Store.GetInt("Movie") == movieAfter && r.Store.GetInt("Stamina") >= 100;
        }, 120);
        Dump(run);

        Assert.True(rested, "the short rest filled the gauge and turned the video flag");
        Assert.Equal(withVideo, cardSeen);
        Assert.Equal(1, run.Player.Log.Lines.Count(l => l == "tent: a short rest"));
    }

    [Fact]
    public void With_twenty_wool_the_tent_brings_the_home_plants_back_instead_of_a_wait()
    {
        using var run = new HeadlessAutoplayRun(store =>
        {
            // The gates and tools stay unseeded, so wood and stone can come only from the home
            // farm, and the 20 wool pays for a single wool rest.
            store.SetInt("First", 1);
            store.SetInt("Mat4", 20);
        });

        bool axe = run.PlayUntil(r => r.Store.GetInt("axeLV") >= 1, 600);
        Dump(run);

        Assert.True(axe, "the first axe from two rounds of the home's wood and stone");
        Assert.Contains("tent: a wool rest", run.Player.Log.Lines);
        Assert.Equal(0, run.Store.GetInt("Mat4"));
        // Without wool a fresh save needs a restart to regrow enough plants for the first axe;
        // zero restarts shows that the wool rest did the regrowing.
        Assert.Equal(0, run.Player.Record.Restarts);
    }

    private void Dump(HeadlessAutoplayRun run)
    {
        foreach (string line in run.Player.Log.Lines)
        {
            output.WriteLine(line);
        }

        output.WriteLine($"played {run.GameSeconds:0} s, restarts {run.Player.Record.Restarts}, stuck {run.Player.StuckFirings}");
    }
}
