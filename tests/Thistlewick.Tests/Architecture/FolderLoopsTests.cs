namespace Thistlewick.Tests.Architecture;

/// <summary>The loop finder over small made-up namespace graphs: which folder sees a loop, and what it names.</summary>
public class FolderLoopsTests
{
    public static TheoryData<string, string, string[]> Graphs => new()
    {
        // A folder's own code and its sub-folder, both ways.
        { "G.Screens -> G.Screens.Help; G.Screens.Help -> G.Screens", "G.Screens", ["G.Screens -> G.Screens.Help -> G.Screens"] },
        // Two sub-folders through code deeper down: the loop belongs to the folder holding both.
        { "G.Crafting.Workshop.Rows -> G.Crafting.ItemBag; G.Crafting.ItemBag -> G.Crafting.Workshop", "G.Crafting", ["G.Crafting.ItemBag -> G.Crafting.Workshop -> G.Crafting.ItemBag"] },
        // A loop of three, seen from each of its steps.
        { "G.A.X -> G.A.Y; G.A.Y -> G.A.Z; G.A.Z -> G.A.X", "G.A", ["G.A.X -> G.A.Y -> G.A.Z -> G.A.X"] },
        // One way only: nothing to report, also not at the folder above.
        { "G.A.X -> G.A.Y; G.A.Y -> G.B", "G.A", [] },
        { "G.A.X -> G.A.Y; G.A.Y -> G.B", "G", [] },
        // A loop inside a sub-folder is its own folder's, not the one above.
        { "G.A.X -> G.A.Y; G.A.Y -> G.A.X", "G", [] },
    };

    [Theory]
    [MemberData(nameof(Graphs))]
    public void A_loop_is_reported_by_the_folder_that_holds_it(string edges, string folder, string[] loops)
    {
        var found = FolderLoops.Describe(FolderLoops.BetweenPartsOf(folder, Parse(edges)));

        Assert.Equal(loops.Length, found.Count);
        foreach (var loop in loops)
        {
            Assert.Contains(found, line => line.StartsWith(loop + ":", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_reported_loop_names_a_place_of_every_step_and_how_many_there_are()
    {
        var references = new Dictionary<(string, string), FolderUses>
        {
            [("G.S", "G.S.Help")] = new(["G.S.Review .ctor code (Good) uses G.S.Help.HelpTexts", "G.S.Sousa .ctor code (Title) uses G.S.Help.HelpTexts"]),
            [("G.S.Help", "G.S")] = new(["G.S.Help.ControlTexts .cctor code (Action) uses G.S.ScreenWords"]),
        };

        var line = Assert.Single(FolderLoops.Describe(references));

        Assert.Contains("[G.S -> G.S.Help, 2] G.S.Review .ctor code (Good) uses G.S.Help.HelpTexts", line, StringComparison.Ordinal);
        Assert.Contains("[G.S.Help -> G.S, 1] G.S.Help.ControlTexts .cctor code (Action) uses G.S.ScreenWords", line, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_folder_with_a_namespace_below_it_is_checked_up_to_the_root()
    {
        var folders = FolderLoops.FoldersWithSubFolders(["G.A.X.Deep", "G.B", "G", "Other.C.D"], "G");

        Assert.Equal(["G", "G.A", "G.A.X"], folders);
    }

    private static Dictionary<(string From, string To), FolderUses> Parse(string edges) =>
        edges.Split("; ")
            .Select(e => e.Split(" -> "))
            .ToDictionary(e => (e[0], e[1]), e => new FolderUses([$"{e[0]}.Some field f uses {e[1]}.Other"]));
}
