using Thistlewick.Runtime.Storage;
using Xunit.Abstractions;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// The workshop steps beyond the gates from seeded saves: levels that cost monster drops are
/// made as soon as the bag holds the drops (also from a row the workshop's list has scrolled out
/// of view), and the record round takes knife, axe and hammer to the top. The bag is seeded full enough that only the workshop's order is under test.
/// </summary>
public sealed class AutoplayToolStepsTests(ITestOutputHelper output)
{
    private static readonly string[] Gates = ["First", "GateWoods", "GateQuarry", "GateCrystal", "GateDeep"];

    private static void Seed(ISaveStore store, (string Key, int Value)[] values)
    {
        foreach (string gate in Gates)
        {
            store.SetInt(gate, 1);
        }

        foreach ((string key, int value) in values)
        {
            store.SetInt(key, value);
        }
    }

    public static TheoryData<string, (string, int)[], string, int> DropSteps => new()
    {
        {
            "skins and bones home: the first mail",
            [("axeLV", 2), ("hammerLV", 4), ("swordLV", 1), ("Mat10", 5), ("Mat11", 5)],
            "mailLV", 1
        },
        {
            "dark crystal home with crystal held: the eighth sword",
            [("axeLV", 5), ("hammerLV", 6), ("swordLV", 7), ("nifeLV", 5), ("Mat12", 5), ("Mat9", 20), ("Food1", 8), ("Food2", 12), ("Food3", 6), ("Food4", 4)],
            "swordLV", 8
        },
        {
            "the eighth mail, whose row lies below the workshop list's view while the sword's row holds the focus",
            [("axeLV", 5), ("hammerLV", 6), ("swordLV", 9), ("nifeLV", 5), ("mailLV", 7), ("Mat12", 40), ("Mat10", 109), ("Mat11", 26), ("Mat9", 25), ("Food1", 8), ("Food2", 12), ("Food3", 6), ("Food4", 4)],
            "mailLV", 8
        },
    };

    [Theory]
    [MemberData(nameof(DropSteps))]
    public void A_level_that_costs_monster_drops_is_made_once_the_bag_holds_them(string why, (string, int)[] seed, string levelKey, int level)
    {
        using var run = new HeadlessAutoplayRun(store => Seed(store, seed));
        bool made = run.PlayUntil(r => r.Store.GetInt(levelKey) >= level, 120);
        Dump(run);
        Assert.True(made, why);

        // One press: the row is in view before it is touched.
        Assert.Single(run.Player.Log.Lines, l => l.StartsWith("workshop: making ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_record_round_takes_knife_axe_and_hammer_to_ten_once_sword_and_mail_are_there()
    {
        using var run = new HeadlessAutoplayRun(store => Seed(store,
        [
            ("axeLV", 5), ("hammerLV", 6), ("swordLV", 10), ("mailLV", 10), ("nifeLV", 6),
            ("Mat5", 900), ("Mat6", 900), ("Mat7", 900), ("Mat8", 900), ("Mat9", 900),
            ("Food1", 8), ("Food2", 6), ("Food3", 6), ("Food4", 4),
        ]));

        bool top = run.PlayUntil(r => new[] { "nifeLV", "axeLV", "hammerLV" }.All(k => r.Store.GetInt(k) >= 10) && r.Player.Record.Has("knife level 10"), 300);
        Dump(run);
        Assert.True(top, "knife, axe and hammer at 10");
        Assert.True(run.Player.Record.Has("knife level 10") && run.Player.Record.Has("axe level 10") && run.Player.Record.Has("hammer level 10"), run.Player.Record.ToMarkdown());

        // Each row of the recipe tables paid once: square wood 100 (hammer) + 105 (axe) + 60 (knife), iron 40 + 60 + 80.
        Assert.Equal(900 - 265, run.Store.GetInt("Mat6"));
        Assert.Equal(900 - 180, run.Store.GetInt("Mat8"));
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
