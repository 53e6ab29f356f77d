using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Dungeon;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

public class MonsterTableTests
{
    [Theory]
    [InlineData("slime 30 1 0.8 2 5 MN_SKIN 1-4 16", "columns")]
    [InlineData("slime x 1 0.8 2 5 MN_SKIN 1-4 16 idle:2 attack:3 die:3", "hp 'x'")]
    [InlineData("slime 30 1 0.8 5 2 MN_SKIN 1-4 16 idle:2 attack:3 die:3", "max '2'")]
    [InlineData("slime 30 1 0.8 2 5 GOLD 1-4 16 idle:2 attack:3 die:3", "unknown drop 'GOLD'")]
    [InlineData("slime 30 1 0.8 2 5 MN_SKIN 4-1 16 idle:2 attack:3 die:3", "last floor '1'")]
    [InlineData("slime 30 1 0.8 2 5 MN_SKIN 1-26 16 idle:2 attack:3 die:3", "last floor '26'")]
    [InlineData("slime 30 1 0.8 2 5 MN_SKIN 1-4 24 idle:2 attack:3 die:3", "size '24'")]
    [InlineData("slime 30 1 0.8 2 5 MN_SKIN 1-4 16 idle:2 wiggle:3 die:3", "'wiggle:3'")]
    [InlineData("slime 30 1 0.8 2 5 MN_SKIN 1-4 16 idle:2 walk:2 die:3", "no attack clip")]
    public void Broken_table_line_names_its_file_line_and_fault(string line, string fault)
    {
        var e = Assert.Throws<ContentFormatException>(() => MonsterRigKinds.Parse("monsters.txt", "# header\n" + line));

        Assert.Equal(2, e.Line);
        Assert.Contains(fault, e.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_kind_listed_twice_is_refused()
    {
        const string line = "slime 30 1 0.8 2 5 none 1-4 16 idle:2 attack:3 die:3\n";

        var e = Assert.Throws<ContentFormatException>(() => MonsterRigKinds.Parse("m", line + line));

        Assert.Contains("twice", e.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_floor_has_monsters_and_the_deepest_floor_only_its_boss()
    {
        MonsterRigKinds table = MonsterRigKinds.LoadOrEmpty(new RecordingDiagnostics());

        for (int floor = 1; floor <= 25; floor++)
        {
            Assert.NotEmpty(table.ForFloor(floor));
        }

        Assert.Equal(["demon_king"], table.ForFloor(25).Select(k => k.Name));
    }

    [Fact]
    public void Monsters_grow_stronger_deeper_down()
    {
        IReadOnlyList<MonsterRigKind> kinds = MonsterRigKinds.Shipped.All;

        for (int i = 1; i < kinds.Count; i++)
        {
            Assert.True(kinds[i].MaxHp > kinds[i - 1].MaxHp, kinds[i].Name);
            Assert.True(kinds[i].Attack >= kinds[i - 1].Attack, kinds[i].Name);
            Assert.True(kinds[i].FirstFloor >= kinds[i - 1].FirstFloor, kinds[i].Name);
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
                    Assert.True(atlas.Regions.TryGetValue(frame, out var region), frame);
                    Assert.Equal(kind.SizePixels, region.Width);
                }
            }

            Assert.NotNull(kind.Drop);
            Assert.True(kind.Drop >= MATERIAL_TYPE.MN_SKIN, kind.Name);
        }
    }
}
