/*
 * Places one monster in an otherwise empty test scene and checks its kind, parent, position and
 * flags. Each row names a kind and the kind expected; an unknown name must give a slime and a line
 * in the diagnostics.
 */
using System.Numerics;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Dungeon;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

public sealed class MonsterPlacementTests
{
    [Theory]
    // kind named by the floor, kind placed, hidden, quick, warns
    [InlineData("golem", "golem", false, false, false)]
    [InlineData("ghost", "ghost", true, true, false)]
    [InlineData("nobody", "slime", false, false, true)]
    public void Floors_get_the_monster_kind_they_name_or_the_weakest_one_with_a_warning(string named, string placed, bool hidden, bool quick, bool warns)
    {
        var game = new TestGame();
        SceneObject monster = null!;
        game.Build(scene =>
        {
            SceneObject group = scene.CreateObject("Floor3");
            // FromTable returns a placing function, which is called at once with the scene, the
            // floor's group and the plan.
            monster = DungeonMonsters.FromTable(MonsterRigKinds.Shipped)(scene, group, new MonsterPlacement(named, '1', quick), new Vector2(2, 3), hidden);
        });

        MonsterController controller = monster.Child(0).Require<MonsterController>();
        Assert.Equal(placed, monster.Name);
        Assert.Equal("Floor3", monster.Parent!.Name);
        Assert.Equal(new Vector2(2, 3), monster.Position);
        Assert.Equal((hidden, quick), (controller.m_UraDangeonFlg, controller.m_isQuick));
        // The text searched for is the same in each row, so the rows with known kinds must not
        // produce it.
        Assert.Equal(warns, game.Diagnostics.Lines.Any(l => l.Contains("'nobody'", StringComparison.Ordinal)));
    }
}
