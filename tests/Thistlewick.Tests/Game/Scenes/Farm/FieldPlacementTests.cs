/*
 * Checks that the loaded Main scene agrees with the farm map. The map is parsed once into a static
 * field, while xUnit makes a new test object, and with it a freshly loaded scene, for each test
 * case. The tests look up controllers or tagged objects in that scene and compare their kind,
 * index, size and position with the nodes, gates and passages of the parsed layout.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Tests.Game.Scenes.Farm;

public class FieldPlacementTests
{
    private static readonly FarmLayout Map = FarmLayoutParser.LoadFarm();
    private readonly MainSceneFixture _main = new();

    private Scene Scene => _main.Game.Scene;

    /// <summary>
    /// Tuples sort by kind, then by index, and the built side is sorted the same way, so build
    /// order does not matter. Duplicates are kept, so a node built twice fails the comparison.
    /// </summary>
    private static List<(int Kind, int Index)> Expected(NodeClass nodeClass) =>
        Map.Nodes.Where(n => n.Spec.Class == nodeClass).Select(n => (n.Spec.Kind, n.Index)).Order().ToList();

    [Fact]
    public void Main_builds_every_node_of_the_map_with_its_kind_and_index()
    {
        Assert.Equal(Expected(NodeClass.Tree), Scene.ComponentsOf<TreeController>().Select(t => ((int)t.m_TreeType, t.m_TreeIdx)).Order());
        Assert.Equal(Expected(NodeClass.Rock), Scene.ComponentsOf<RockController>().Select(r => ((int)r.m_RockType, r.m_RockIdx)).Order());
        Assert.Equal(Expected(NodeClass.Plant), Scene.ComponentsOf<PlantController>().Select(p => ((int)p.m_PlantType, p.m_PlantIdx)).Order());
        Assert.Equal(Expected(NodeClass.Animal), Scene.ComponentsOf<AnimalController>().Select(a => ((int)a.m_AnimalType, a.m_AnimalIdx)).Order());
    }

    [Theory]
    [InlineData("TreeObj", "TreeArea")]
    [InlineData("RockObj", "RockArea")]
    [InlineData("PlantObj", "FarmArea")]
    public void Every_node_object_stands_inside_an_area_of_its_zone(string nodeTag, string zoneTag)
    {
        var areas = Scene.FindAllWithTag(zoneTag).Select(a => (a.Position, Half: a.Require<BoxCollider>().Size / 2)).ToList();
        var nodes = Scene.FindAllWithTag(nodeTag);

        Assert.NotEmpty(nodes);
        Assert.All(nodes, n =>
        {
            // The trigger can sit away from the object's own position, so its offset is added
            // first. The strict comparison refuses a trigger centre on the very edge: an area at X
            // 5 with half width 2 accepts 6.9 but not 7.
            Vector2 trigger = n.Position + n.Require<BoxCollider>().Offset;
            Assert.Contains(areas, a => Math.Abs(trigger.X - a.Position.X) < a.Half.X && Math.Abs(trigger.Y - a.Position.Y) < a.Half.Y);
        });
    }

    [Fact]
    public void A_stone_rock_counts_stone_and_names_it_in_the_log()
    {
        // Found by its save key, because its rock type is IRON and does not tell it from an iron
        // rock.
        RockController stone = Scene.ComponentsOf<RockController>().First(r => r.m_SaveKey == MATERIAL_TYPE.STONE);

        Assert.Equal(ROCK_TYPE.IRON, stone.m_RockType);
        Assert.Equal("<color=green>stone</color>", stone.ItemMes[1, (int)ROCK_TYPE.IRON]);
        Assert.Equal(50, stone.m_MAXHP);
        Assert.Equal("mat_7", stone.m_sprite);
        // Iron rocks must keep their own wording, so the stone text may not reach them through a
        // shared table.
        Assert.Contains(Scene.ComponentsOf<RockController>(), r => r.m_SaveKey == MATERIAL_TYPE.IRON && r.ItemMes[1, 0] == "<color=gray>iron</color>");
    }

    [Fact]
    public void Each_gate_carries_its_kind_level_and_key_over_a_barrier_as_big_as_its_tiles()
    {
        // A repeated key makes ToDictionary throw, so two gates can't hide behind one entry.
        var gates = Scene.ComponentsOf<EventController>().ToDictionary(g => g.m_EventKey);

        Assert.Equal(Map.Gates.Count, gates.Count);
        Assert.All(Map.Gates, plot =>
        {
            EventController gate = gates[plot.Spec.Key];
            Assert.Equal((plot.Spec.Kind, plot.Spec.Level), (gate.m_EventType, gate.m_OkLV));
            // The barrier's collider is on the parent object, while the gate's controller sits on
            // its child.
            Assert.Equal(FarmLayout.Size(plot.Tiles), gate.Owner.Parent!.Require<BoxCollider>().Size);
            Assert.Equal(Map.Centre(plot.Tiles), gate.Owner.Position);
        });
    }

    [Fact]
    public void Each_door_arrives_on_its_mark_with_the_move_sound_and_the_fade()
    {
        var doors = Scene.ComponentsOf<AreaMoveController>().ToDictionary(d => d.Owner.Name);

        Assert.Equal(Map.Passages.Count, doors.Count);
        Assert.All(Map.Passages, link =>
        {
            AreaMoveController door = doors[link.Name];
            // Single fails the test when a passage names an arrival that is missing or marked
            // twice.
            MapMark mark = Map.Arrivals.Single(a => a.Name == link.Arrival);
            Assert.Equal(Map.TileCentre(mark.Column, mark.Row), door.m_moveTra!.Position);
            Assert.Equal(Map.TileCentre(link.Column, link.Row), door.Owner.Position);
            Assert.NotNull(door.m_MoveSE);
            Assert.NotNull(door.m_FadeImg);
            Assert.NotNull(door.m_FadeTra);
        });
    }
}
