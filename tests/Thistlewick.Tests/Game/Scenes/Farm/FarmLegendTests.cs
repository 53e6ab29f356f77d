/*
 * Checks FarmLayoutParser on tiny maps: how legend settings become nodes, gates, doors and
 * arrivals, and which mistakes it refuses. Parse joins the shared legend, a test's extra legend
 * lines and its map into one text, so a test spells out just what matters to it. Each map holds a
 * start '@' and a dungeon 'D', so that their absence cannot be the error found. Refusals are
 * matched by a fragment of the ContentFormatException message.
 */
using Thistlewick.Game.Content;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Layout;

namespace Thistlewick.Tests.Game.Scenes.Farm;

public class FarmLegendTests
{
    /// <summary>
    /// T and U are the same kind of tree with different first indices, which gives two separate
    /// number ranges. The blank line at the end makes the text end in a line break, so an extra
    /// legend line starts on a line of its own.
    /// </summary>
    private const string Legend = """
        legend
        .  ground=grass_0
        @  ground=path start
        D  ground=path dungeon
        g  ground=grass_0 zone=TreeArea
        T  ground=grass_0 zone=TreeArea tree=TREE id=0
        U  ground=grass_0 zone=TreeArea tree=TREE id=10
        x  ground=path gate=ROCK level=3 key=GateX
        d  ground=path door=Out to=Back
        (  ground=path arrive=Back

        """;

    private static FarmLayout Parse(string extraLegend, string map) =>
        FarmLayoutParser.Parse("test.txt", Legend + extraLegend + "\nmap\n" + map);

    private static List<(int Column, int Row, int Index)> TreeIndices(FarmLayout layout) =>
        layout.Nodes.Select(n => (n.Column, n.Row, n.Index)).ToList();

    [Fact]
    public void A_node_index_is_its_characters_id_plus_the_earlier_tiles_of_that_character()
    {
        FarmLayout layout = Parse("", """
            TgUT
            UgTg
            @D..
            """);

        // Tiles count in reading order, separately for each character: the three T tiles get 0, 1
        // and 2, and the two U tiles get 10 and 11. The g tiles are zone without a tree and use up
        // no number.
        Assert.Equal([(0, 0, 0), (2, 0, 10), (3, 0, 1), (0, 1, 11), (2, 1, 2)], TreeIndices(layout));
    }

    [Fact]
    public void Adding_a_tile_of_another_character_shifts_no_index()
    {
        FarmLayout before = Parse("", "TgTg\n@D..");
        // Both g tiles turn into U trees. The filter on FirstIndex 0 keeps the T trees, which must
        // still be 0 and 1 at their old columns.
        FarmLayout after = Parse("", "TUTU\n@D..");

        Assert.Equal(
            before.Nodes.Select(n => (n.Column, n.Index)),
            after.Nodes.Where(n => n.Spec.FirstIndex == 0).Select(n => (n.Column, n.Index)));
    }

    [Fact]
    public void Reads_node_settings_gates_doors_and_arrivals()
    {
        FarmLayout layout = Parse("r  ground=path zone=RockArea rock=IRON gives=STONE hp=50 sprite=rock_stone id=7", """
            r.xx.d
            @Dxx.(
            """);

        NodeSpot rock = Assert.Single(layout.Nodes);
        // The kind stays IRON while Gives says STONE: what a rock yields can differ from what it
        // is.
        Assert.Equal(new NodeSpec(NodeClass.Rock, (int)ROCK_TYPE.IRON, 7) { Gives = Thistlewick.Game.Core.MATERIAL_TYPE.STONE, MaxHp = 50, Sprite = "rock_stone" }, rock.Spec);
        Assert.Equal(7, rock.Index);
        // The four x tiles become one gate, a rectangle at column 2, row 0, two wide and two high.
        Assert.Equal([new GatePlot(new GateSpec(EVENT_TYPE.ROCK, 3, "GateX"), new TileRect(2, 0, 2, 2))], layout.Gates);
        Assert.Equal([new DoorLink("Out", 5, 0, "Back")], layout.Passages);
        Assert.Equal([new MapMark("Back", 5, 1)], layout.Arrivals);
        // A door with a to= target is listed under Passages and must not turn up among Doors as
        // well.
        Assert.Empty(layout.Doors);
    }

    /// <summary>
    /// Kinds are accepted by listed name, so the number '1' is refused although .NET enum parsing
    /// would take it. The ranges are tested just outside their ends, with id -1 and level 11.
    /// </summary>
    [Theory]
    [InlineData("y  ground=a tree=TREE", "a node needs id=N, the index of its first tile")]
    [InlineData("y  ground=a id=3", "'id' belongs to no tree=, rock=, plant=, animal= or gate= on this line")]
    [InlineData("y  ground=a zone=RockArea rock=GOLD id=1", "'rock' must be one of IRON, CLISTAL, not 'GOLD'")]
    [InlineData("y  ground=a zone=RockArea rock=1 id=1", "'rock' must be one of IRON, CLISTAL, not '1'")]
    [InlineData("y  ground=a zone=HantArea animal=NUM id=1", "'animal' must be one of SHEEP, COW, not 'NUM'")]
    [InlineData("y  ground=a tree=TREE id=-1", "'id' must be a whole number from 0 to 99999, not '-1'")]
    [InlineData("y  ground=a gate=TREE key=K", "a gate needs level=N (1 to 10)")]
    [InlineData("y  ground=a gate=TREE level=11 key=K", "'level' must be a whole number from 1 to 10, not '11'")]
    [InlineData("y  ground=a gate=TREE level=2", "a gate needs key=NAME, its save key")]
    [InlineData("y  ground=a to=Back", "'y' has to= but is not a door=NAME")]
    [InlineData("y  ground=a tree=TREE tree=TREE id=1", "'tree' is given twice")]
    public void A_bad_field_legend_line_names_its_mistake(string line, string problem)
    {
        // The map does not use the character y, so the error has to come from reading the legend
        // line itself.
        var error = Assert.Throws<ContentFormatException>(() => Parse(line, "@D"));

        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Messages count rows and columns from 1, while the layout counts from 0. In the second row
    /// the two T tiles take indices 0 and 1, so y with id=1 collides with the T in column 2. In the
    /// fourth, the open column between the x tiles splits one gate into two places.
    /// </summary>
    [Theory]
    [InlineData("y  ground=a tree=TREE id=0", "y.\n@D", "column 1: a tree must stand in a TreeArea zone")]
    [InlineData("y  ground=a zone=TreeArea tree=TREE id=1", "TT\nyg\n@D", "column 1: index 1 of this tree kind is already used at map row 1, column 2")]
    [InlineData("y  ground=path door=Lost to=Nowhere", "y.\n@D", "door 'Lost' leads to 'Nowhere', which is no arrival mark of the map")]
    [InlineData("", "x.x\nx.x\n@D.", "gate 'GateX' is drawn in two places")]
    [InlineData("", "((\n@D", "the arrival mark 'Back' is on the map twice")]
    [InlineData("v  ground=path gate=TREE level=3 key=GateX", "x.v\n@D.", "column 3: gate key 'GateX' is given to two different gates")]
    public void A_map_that_would_break_the_field_is_refused(string extraLegend, string map, string problem)
    {
        var error = Assert.Throws<ContentFormatException>(() => Parse(extraLegend, map));

        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }
}
