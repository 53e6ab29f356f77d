/*
 * Feeds small hand-drawn maps to the farm layout parser and checks the result or the reported
 * error. Most cases put a map under a shared legend, while the legend and section tests pass the
 * whole text themselves. Good maps are compared as zones, buildings, marks and merged walls. Bad
 * ones must throw a ContentFormatException whose line, and column where there is one, leads to the
 * mistake.
 */
using Thistlewick.Game.Content;
using Thistlewick.Game.Scenes.Layout;

namespace Thistlewick.Tests.Game.Scenes;

public class FarmLayoutParserTests
{
    private const string Legend = """
        legend
        .  ground=grass_0
        =  ground=grass_0 solid=fence
        z  ground=soil zone=FarmArea
        T  ground=path building=Tent:building_tent
        @  ground=path start
        D  ground=path dungeon
        >  ground=path door=EastGate
        map

        """;

    private static FarmLayout Parse(string map) => FarmLayoutParser.Parse("test.txt", Legend + map);

    [Fact]
    public void Reads_zones_buildings_marks_and_merges_solid_runs()
    {
        FarmLayout layout = Parse("""
            =====
            =zz.=
            =zzT>
            =@.D=
            =====
            """);

        // Columns and rows count from 0 at the top left, so the start in the fourth text row,
        // second character, is (1, 3).
        Assert.Equal((5, 5), (layout.Width, layout.Height));
        Assert.Equal([new ZoneArea("FarmArea", new TileRect(1, 1, 2, 2))], layout.Zones);
        Assert.Equal([new BuildingPlot("Tent", "building_tent", TileRect.Single(3, 2))], layout.Buildings);
        Assert.Equal(new MapMark("start", 1, 3), layout.Start);
        Assert.Equal(new MapMark("dungeon", 3, 3), layout.Dungeon);
        Assert.Equal([new MapMark("EastGate", 4, 2)], layout.Doors);
        // The order of the list counts too. The left fence merges downwards into one strip three
        // tiles high, while the door at (4, 2) splits the right fence into two single tiles.
        Assert.Equal(
            [new TileRect(0, 0, 5, 1), new TileRect(0, 1, 1, 3), new TileRect(4, 1, 1, 1), new TileRect(4, 3, 1, 1), new TileRect(0, 4, 5, 1)],
            layout.Solids);
        // Merging affects the walls only: each fence tile keeps its overlay, 5 + 2 + 1 + 2 + 5 by
        // row.
        Assert.Equal(15, layout.Overlays.Count);
    }

    [Fact]
    public void Tiles_map_to_world_units_with_y_up_from_the_bottom_left_corner()
    {
        FarmLayout layout = Parse("""
            @...
            ..D.
            """);

        // The map is two rows high, so the centre of row 0 is at Y 2 - 0.5 = 1.5.
        Assert.Equal(new System.Numerics.Vector2(0.5f, 1.5f), layout.TileCentre(0, 0));
        Assert.Equal(new System.Numerics.Vector2(2.5f, 0.5f), layout.TileCentre(2, 1));
        Assert.Equal(new System.Numerics.Vector2(2f, 1f), layout.Centre(new TileRect(0, 0, 4, 2)));
        Assert.Equal(new System.Numerics.Vector2(1f, 0f), layout.BottomCentre(new TileRect(0, 0, 2, 2)));
    }

    [Theory]
    [InlineData("@.D\n.Q.", 11, "column 2: unknown map character 'Q'")]
    [InlineData("@.D\n..", 11, "the row is 2 tiles wide, the first row 3")]
    [InlineData("zzD\nz.@", 11, "column 2: zone 'FarmArea' is not a filled rectangle")]
    [InlineData("@zz\nzzz\n.zD", 10, "column 1: zone 'FarmArea' is not a filled rectangle")]
    [InlineData("@TD\n.T.\nTT.", 10, "column 1: building 'Tent' is not a filled rectangle")]
    [InlineData("@TD\n...\n.T.", 12, "column 2: building 'Tent' is drawn in two places")]
    [InlineData("@.D\n@..", 11, "column 1: the map has a second start tile")]
    [InlineData("..D\n...", 11, "the map has no start tile")]
    public void Names_the_line_and_column_of_a_bad_map(string map, int line, string problem)
    {
        var error = Assert.Throws<ContentFormatException>(() => Parse(map));

        Assert.Equal(line, error.Line);
        Assert.StartsWith(problem, error.Problem, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(".. ground=grass_0", "a legend line starts with one map character, not '..'")]
    [InlineData(". zone=FarmArea", "'.' has no ground=SPRITE")]
    [InlineData(". ground=a||b", "'.' has an empty ground sprite name")]
    [InlineData(". ground=a zone", "'zone' needs a value: zone=...")]
    [InlineData(". ground=a spot=TreeSpot", "'spot' is written spot=NAME:SPRITE, not 'TreeSpot'")]
    [InlineData(". ground=a colour=red", "unknown legend key 'colour'")]
    public void Names_the_line_of_a_bad_legend_entry(string entry, string problem)
    {
        var error = Assert.Throws<ContentFormatException>(() =>
            FarmLayoutParser.Parse("test.txt", $"# a farm\nlegend\n{entry}\nmap\n.\n"));

        Assert.Equal(3, error.Line);
        Assert.Equal(problem, error.Problem);
    }

    [Theory]
    [InlineData("legend\n. ground=a\n. ground=b\nmap\n.", 3, "'.' is in the legend twice")]
    [InlineData(". ground=a\nmap\n.", 1, "expected the 'legend' section first")]
    [InlineData("legend\n. ground=a\n", 3, "the file has no 'map' section with tile rows")]
    public void Names_the_line_of_a_bad_file_layout(string text, int line, string problem)
    {
        var error = Assert.Throws<ContentFormatException>(() => FarmLayoutParser.Parse("test.txt", text));

        Assert.Equal((line, problem), (error.Line, error.Problem));
    }

    [Fact]
    public void Ground_variants_are_scattered_the_same_way_every_time()
    {
        var entry = new LegendEntry('.', ["a", "b", "c"]);

        // Walks a grid six columns wide and five rows high, enough tiles for each of the three
        // variants to turn up at least once.
        string[] first = Enumerable.Range(0, 30).Select(i => entry.GroundAt(i % 6, i / 6)).ToArray();
        string[] again = Enumerable.Range(0, 30).Select(i => entry.GroundAt(i % 6, i / 6)).ToArray();

        Assert.Equal(first, again);
        Assert.Equal(["a", "b", "c"], first.Distinct().Order());
    }
}
