/*
 * Checks the monster table as text, against the dungeon layouts and against the art. The parsing
 * tests give MonsterRigKinds.Parse a small text and read the position and fault from its
 * ContentFormatException. The others read the shipped table, layouts and atlas, so editing that
 * content can fail them without any code change.
 */
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Dungeon;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

public class MonsterTableTests
{
    /// <summary>
    /// Each row breaks one rule, and the second value is a piece of text the error must contain. In
    /// the fifth row the extra column puts '1-4' where the size belongs, so the fault reported is
    /// the size.
    /// </summary>
    [Theory]
    [InlineData("slime 30 1 0.8 2 5 MN_SKIN 16", "columns")]
    [InlineData("slime x 1 0.8 2 5 MN_SKIN 16 idle:2 attack:3 die:3", "hp 'x'")]
    [InlineData("slime 30 1 0.8 5 2 MN_SKIN 16 idle:2 attack:3 die:3", "max '2'")]
    [InlineData("slime 30 1 0.8 2 5 GOLD 16 idle:2 attack:3 die:3", "unknown drop 'GOLD'")]
    [InlineData("slime 30 1 0.8 2 5 MN_SKIN 1-4 16 idle:2 attack:3 die:3", "size '1-4'")]
    [InlineData("slime 30 1 0.8 2 5 MN_SKIN 24 idle:2 attack:3 die:3", "size '24'")]
    [InlineData("slime 30 1 0.8 2 5 MN_SKIN 16 idle:2 wiggle:3 die:3", "'wiggle:3'")]
    [InlineData("slime 30 1 0.8 2 5 MN_SKIN 16 idle:2 walk:2 die:3", "no attack clip")]
    public void Broken_table_line_names_its_file_line_and_fault(string line, string fault)
    {
        var e = Assert.Throws<ContentFormatException>(() => MonsterRigKinds.Parse("monsters.txt", "# header\n" + line));

        Assert.Equal(2, e.Line);
        Assert.Contains(fault, e.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_kind_listed_twice_is_refused()
    {
        const string line = "slime 30 1 0.8 2 5 none 16 idle:2 attack:3 die:3\n";

        // The constant ends in a line break, so joining it to itself gives two complete, valid
        // entries whose only fault is the repeated name.
        var e = Assert.Throws<ContentFormatException>(() => MonsterRigKinds.Parse("m", line + line));

        Assert.Contains("twice", e.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_placement_of_both_dungeons_names_a_kind_of_the_table_and_every_kind_is_placed()
    {
        MonsterRigKinds table = MonsterRigKinds.LoadOrEmpty(new RecordingDiagnostics());
        var placed = new HashSet<string>(StringComparer.Ordinal);

        foreach (DungeonLayout layout in new[] { DungeonLayoutParser.LoadMain(), DungeonLayoutParser.LoadHidden() })
        {
            foreach (FloorPlan floor in layout.Floors)
            {
                foreach (MonsterPlacement monster in floor.Monsters)
                {
                    Assert.True(table.Find(monster.Kind) is not null, $"{layout.File} floor {floor.Number}: no kind '{monster.Kind}' in the monster table");
                    placed.Add(monster.Kind);
                }
            }
        }

        // The loop proves that placed kinds are in the table, and this comparison adds the
        // reverse. Both sides are sorted the same way because a set has no dependable order.
        Assert.Equal(table.All.Select(k => k.Name).Order(StringComparer.Ordinal), placed.Order(StringComparer.Ordinal));
        // The deepest main floor must hold exactly one monster, the demon king.
        Assert.Equal(["demon_king"], DungeonLayoutParser.LoadMain().Floors[^1].Monsters.Select(m => m.Kind));
    }

    [Fact]
    public void Monsters_grow_stronger_deeper_down()
    {
        IReadOnlyList<MonsterRigKind> kinds = MonsterRigKinds.Shipped.All;
        IReadOnlyList<FloorPlan> floors = DungeonLayoutParser.LoadMain().Floors;
        // First throws when no main floor holds the kind, so a kind placed only in the hidden
        // dungeon would fail this test.
        int FirstFloorOf(MonsterRigKind kind) => floors.First(f => f.Monsters.Any(m => m.Kind == kind.Name)).Number;

        // Compares each kind with the one before it, so the order of lines in the table matters.
        // Health must rise strictly, while attack and first floor may stay level.
        for (int i = 1; i < kinds.Count; i++)
        {
            Assert.True(kinds[i].MaxHp > kinds[i - 1].MaxHp, kinds[i].Name);
            Assert.True(kinds[i].Attack >= kinds[i - 1].Attack, kinds[i].Name);
            Assert.True(FirstFloorOf(kinds[i]) >= FirstFloorOf(kinds[i - 1]), $"{kinds[i].Name} first comes up above {kinds[i - 1].Name}");
        }
    }

    [Fact]
    public void Every_frame_of_every_state_of_every_shipped_kind_is_drawn_at_the_kinds_size()
    {
        var atlas = ThistlewickGame.BuildAtlas(new RecordingDiagnostics());

        foreach (MonsterRigKind kind in MonsterRigKinds.Shipped.All)
        {
            foreach (string state in Thistlewick.Game.Dungeon.Monsters.MonsterActingStates.Names)
            {
                foreach (string frame in MonsterRigClips.FramesOf(kind, state))
                {
                    // The frame name is the failure message, which points straight at the missing
                    // picture.
                    Assert.True(atlas.Regions.TryGetValue(frame, out var region), frame);
                    Assert.Equal(kind.SizePixels, region.Width);
                }
            }

            // Checked before the comparison because a null drop would fail that too, with a less
            // telling message.
            Assert.NotNull(kind.Drop);
            // Depends on the numeric order of MATERIAL_TYPE: a value placed before MN_SKIN is
            // refused as a monster's drop.
            Assert.True(kind.Drop >= MATERIAL_TYPE.MN_SKIN, kind.Name);
        }
    }
}
