/*
 * Checks the real farm map, loaded once and shared by the tests: its nodes, zones, doors and
 * gates, and whether the game can be played through on it. FarmGround answers which tiles connect
 * on foot, by flooding outward from a tile. FarmProgress.Run plays the workshop's upgrades and
 * reports the gates opened, the materials found and the tiles reached. Tests about doors treat all
 * gates as open, while tests about progress rely on what the run managed to open.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Layout;

namespace Thistlewick.Tests.Game.Scenes.Farm;

public class FarmMapTests
{
    private static readonly FarmLayout Map = FarmLayoutParser.LoadFarm();
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below Map, which it
    /// reads.
    /// </summary>
    private static readonly HashSet<string> AllGatesOpen = Map.Gates.Select(g => g.Spec.Key).ToHashSet();

    /// <summary>
    /// Kinds come from different enums, so they are cast to int to share a column. IRON rocks have
    /// two rows because the map must offer both iron and stone from them.
    /// </summary>
    public static TheoryData<NodeClass, int, MATERIAL_TYPE> NodeKinds => new()
    {
        { NodeClass.Tree, (int)TREE_TYPE.TREE, MATERIAL_TYPE.SQ_WOOD },
        { NodeClass.Rock, (int)ROCK_TYPE.IRON, MATERIAL_TYPE.IRON },
        { NodeClass.Rock, (int)ROCK_TYPE.IRON, MATERIAL_TYPE.STONE },
        { NodeClass.Rock, (int)ROCK_TYPE.CLISTAL, MATERIAL_TYPE.CRYSTAL },
        { NodeClass.Plant, (int)PLANT_TYPE.IYASI_PLANT, MATERIAL_TYPE.IYASI_PLANT },
        { NodeClass.Plant, (int)PLANT_TYPE.TUKIMI_PLANT, MATERIAL_TYPE.TUKIMI_PLANT },
        { NodeClass.Plant, (int)PLANT_TYPE.GENKI_PLANT, MATERIAL_TYPE.GENKI_PLANT },
        { NodeClass.Plant, (int)PLANT_TYPE.ALL_PLANT, MATERIAL_TYPE.ALL_PLANT },
        { NodeClass.Plant, (int)PLANT_TYPE.WOOD_S, MATERIAL_TYPE.WOOD },
        { NodeClass.Plant, (int)PLANT_TYPE.ROCK_S, MATERIAL_TYPE.STONE },
        { NodeClass.Animal, (int)ANIMAL_TYPE.SHEEP, MATERIAL_TYPE.WOOL },
        { NodeClass.Animal, (int)ANIMAL_TYPE.COW, MATERIAL_TYPE.WOOL },
    };

    [Theory]
    [MemberData(nameof(NodeKinds))]
    public void Every_kind_of_node_grows_on_the_farm(NodeClass nodeClass, int kind, MATERIAL_TYPE gives)
    {
        var ofKind = Map.Nodes.Where(n => n.Spec.Class == nodeClass && n.Spec.Kind == kind).ToList();

        Assert.NotEmpty(ofKind);
        if (nodeClass == NodeClass.Rock)
        {
            // A rock's own Gives wins, and a null falls back to the material of its kind.
            Assert.Contains(ofKind, n => (n.Spec.Gives ?? FieldMaterials.Rock((ROCK_TYPE)kind)) == gives);
        }
    }

    [Fact]
    public void No_two_nodes_of_a_class_and_kind_share_an_index_and_so_a_timer_key()
    {
        // Class and kind are part of the key, so a tree and a rock may both have index 3, but two
        // trees of one kind may not.
        var keys = Map.Nodes.Select(n => (n.Spec.Class, n.Spec.Kind, n.Index)).ToList();

        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.True(Map.Nodes.Count >= 60, $"only {Map.Nodes.Count} nodes");
    }

    [Fact]
    public void Every_node_stands_in_the_zone_of_its_action()
    {
        Assert.All(Map.Nodes, n =>
        {
            // Assert.Single fails when no zone covers the tile and also when two overlap there,
            // where the hero's action would be ambiguous.
            ZoneArea zone = Assert.Single(Map.Zones, z => z.Tiles.Contains(n.Column, n.Row));
            Assert.Equal(NodeSpec.ZoneOf(n.Spec.Class), zone.Tag);
        });
    }

    [Fact]
    public void Every_door_puts_the_hero_on_walkable_ground_of_another_area_with_a_door_back()
    {
        var ground = new FarmGround(Map);
        Assert.True(Map.Passages.Count >= 6, $"only {Map.Passages.Count} doors");
        Assert.All(Map.Passages, door =>
        {
            (int Column, int Row) arrival = ground.ArrivalOf(door);
            // The area on the door's near side, with doors themselves not walkable, so the flood
            // cannot leak through one. Assert.Single also demands that the door can be entered
            // from exactly one tile.
            var here = ground.Flood(Assert.Single(ground.Approaches(door, AllGatesOpen)), AllGatesOpen);
            var there = ground.Flood(arrival, AllGatesOpen);

            Assert.True(ground.Walkable(arrival.Column, arrival.Row, AllGatesOpen), $"{door.Name} arrives on a blocked tile");
            // If the arrival were in the area just left, the door would join two spots that
            // already connect on foot.
            Assert.DoesNotContain(arrival, here);
            // The way back may be any door that can be entered from the far area, as long as its
            // own arrival lies in the near one.
            Assert.Contains(Map.Passages, back => ground.Approaches(back, AllGatesOpen).Any(there.Contains)
                && here.Contains(ground.ArrivalOf(back)));
        });
    }

    [Fact]
    public void No_arrival_touches_a_door_so_the_hero_is_not_sent_straight_back()
    {
        // The distance is columns plus rows, so below 2 means the door's own tile or one of its
        // four side neighbours. A diagonal neighbour is at 2 and allowed.
        Assert.All(Map.Arrivals, a => Assert.DoesNotContain(
            Map.Passages, d => Math.Abs(d.Column - a.Column) + Math.Abs(d.Row - a.Row) < 2));
    }

    [Theory]
    [InlineData(EVENT_TYPE.TREE)]
    [InlineData(EVENT_TYPE.ROCK)]
    [InlineData(EVENT_TYPE.MONSTER)]
    public void Each_kind_of_gate_closes_a_way_and_the_run_through_the_workshop_opens_it(EVENT_TYPE kind)
    {
        FarmProgress run = FarmProgress.Run(Map);
        var gates = Map.Gates.Where(g => g.Spec.Kind == kind).ToList();

        Assert.NotEmpty(gates);
        Assert.All(gates, g => Assert.Contains(g.Spec.Key, run.OpenGates));
    }

    [Fact]
    public void The_gates_open_in_the_order_of_the_tools_from_the_woods_to_the_deep()
    {
        FarmProgress run = FarmProgress.Run(Map);

        // Comparing the whole list fixes the order and also fails if a gate is missing or another
        // one opens.
        Assert.Equal(["GateWoods", "GateQuarry", "GateCrystal", "GateDeep"], run.Openings);
    }

    [Fact]
    public void Following_the_workshop_reaches_every_walkable_tile_and_the_dungeon()
    {
        FarmProgress run = FarmProgress.Run(Map);
        var ground = new FarmGround(Map);
        // Lists the tiles that would be walkable with all gates open, connected or not. A pocket
        // closed in by walls is therefore listed, and fails below because the run cannot reach it.
        var walkable = Enumerable.Range(0, Map.Height)
            .SelectMany(r => Enumerable.Range(0, Map.Width).Select(c => (c, r)))
            .Where(t => ground.Walkable(t.c, t.r, AllGatesOpen))
            .ToList();

        Assert.Contains((Map.Dungeon.Column, Map.Dungeon.Row), run.Reached);
        Assert.All(walkable, t => Assert.Contains(t, run.Reached));
        Assert.Contains(MATERIAL_TYPE.CRYSTAL, run.Materials);
    }

    [Fact]
    public void Without_raising_a_tool_the_hero_stays_on_the_home_farm()
    {
        FarmProgress run = FarmProgress.Run(Map, raiseTools: false);

        Assert.Empty(run.OpenGates);
        Assert.DoesNotContain((Map.Dungeon.Column, Map.Dungeon.Row), run.Reached);
        // Order sorts by enum value, so the expected list is in that order and not in the order of
        // finding. The exact match also fails if a further material can be had before the first
        // upgrade.
        Assert.Equal([MATERIAL_TYPE.IYASI_PLANT, MATERIAL_TYPE.WOOL, MATERIAL_TYPE.WOOD, MATERIAL_TYPE.STONE], run.Materials.Order());
    }

    /// <summary>The axe costs 10 wood and 10 stone: a new player finds both a few steps from the start.</summary>
    [Theory]
    [InlineData(PLANT_TYPE.WOOD_S)]
    [InlineData(PLANT_TYPE.ROCK_S)]
    public void Fallen_wood_and_small_stones_lie_a_few_steps_from_the_start(PLANT_TYPE kind)
    {
        // Counts nodes in a box 17 columns wide and 7 rows high around the start, by position
        // alone and not by walking distance. Too many fail as well as too few.
        int near = Map.Nodes.Count(n => n.Spec.Class == NodeClass.Plant && n.Spec.Kind == (int)kind
            && Math.Abs(n.Column - Map.Start.Column) <= 8 && Math.Abs(n.Row - Map.Start.Row) <= 3);

        Assert.InRange(near, 5, 20);
    }
}
