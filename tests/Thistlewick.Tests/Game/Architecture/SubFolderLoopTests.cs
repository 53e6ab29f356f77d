using Thistlewick.Game.Core;
using Thistlewick.Tests.Architecture;

namespace Thistlewick.Tests.Game.Architecture;

/// <summary>
/// Inside every folder of the game the parts keep one direction too: no sub-folder uses one that
/// uses it back (the workshop and the bag, the story and the help), and neither does a folder's
/// own code and one of its sub-folders (the screens' shared words and the help windows).
/// </summary>
public class SubFolderLoopTests
{
    private const string GameNamespace = "Thistlewick.Game";

    /// <summary>
    /// The main scene's builder and its parts (windows, field, dungeon) still hand each other
    /// templates and sound sources both ways; until that wiring is one-way only the parts among
    /// themselves are held to it, by <see cref="The_main_scenes_parts_use_each_other_one_way"/>.
    /// </summary>
    private const string MainScene = GameNamespace + ".Scenes.Main";

    private static readonly IReadOnlyDictionary<(string From, string To), FolderUses> BetweenNamespaces =
        FolderReferences.BetweenNamespaces(typeof(SaveKeys).Assembly, GameNamespace);

    /// <summary>Every folder with sub-folders, below the top folders (whose order <see cref="FolderDirectionTests"/> keeps).</summary>
    private static readonly string[] Checked =
        [.. FolderLoops.FoldersWithSubFolders(typeof(SaveKeys).Assembly.GetTypes().Select(t => t.Namespace).OfType<string>(), GameNamespace)
            .Where(folder => folder != GameNamespace && folder != MainScene)];

    public static TheoryData<string> FoldersWithSubFolders => [.. Checked];

    [Fact]
    public void The_reader_sees_references_between_sub_folders()
    {
        // Sub-folders of one folder that use each other, so a reader that lost them would fail here, not pass everything.
        Assert.Contains(BetweenNamespaces.Keys, k => Parent(k.From) == Parent(k.To) && Parent(k.From) != GameNamespace);
        Assert.Contains(GameNamespace + ".Screens", Checked);
    }

    [Theory]
    [MemberData(nameof(FoldersWithSubFolders))]
    public void No_part_of_a_folder_uses_one_that_uses_it_back(string folder)
    {
        FolderAssert.NoLoops(FolderLoops.BetweenPartsOf(folder, BetweenNamespaces));
    }

    [Fact]
    public void The_main_scenes_parts_use_each_other_one_way()
    {
        var betweenParts = FolderLoops.BetweenPartsOf(MainScene, BetweenNamespaces)
            .Where(r => r.Key.From != MainScene && r.Key.To != MainScene)
            .ToDictionary();

        Assert.NotEmpty(betweenParts);
        FolderAssert.NoLoops(betweenParts);
    }

    private static string Parent(string ns) => ns[..Math.Max(0, ns.LastIndexOf('.'))];
}
