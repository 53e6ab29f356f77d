using Thistlewick.Game.Core;
using Thistlewick.Tests.Architecture;

namespace Thistlewick.Tests.Game.Architecture;

/// <summary>
/// Inside every folder of the game the parts keep one direction too: no sub-folder uses one that
/// uses it back (the workshop and the bag, the story and the help), and neither does a folder's
/// own code and one of its sub-folders (the screens' shared words and the help windows, the main
/// scene's builder and the rigs of its windows, field and dungeon).
/// </summary>
public class SubFolderLoopTests
{
    private const string GameNamespace = "Thistlewick.Game";

    private static readonly IReadOnlyDictionary<(string From, string To), FolderUses> BetweenNamespaces =
        FolderReferences.BetweenNamespaces(typeof(SaveKeys).Assembly, GameNamespace);

    /// <summary>Every folder with sub-folders, below the top folders (whose order <see cref="FolderDirectionTests"/> keeps).</summary>
    private static readonly string[] Checked =
        [.. FolderLoops.FoldersWithSubFolders(typeof(SaveKeys).Assembly.GetTypes().Select(t => t.Namespace).OfType<string>(), GameNamespace)
            .Where(folder => folder != GameNamespace)];

    public static TheoryData<string> FoldersWithSubFolders => [.. Checked];

    [Fact]
    public void The_reader_sees_references_between_sub_folders()
    {
        // Sub-folders of one folder that use each other, so a reader that lost them would fail here, not pass everything.
        Assert.Contains(BetweenNamespaces.Keys, k => Parent(k.From) == Parent(k.To) && Parent(k.From) != GameNamespace);
        Assert.Contains(GameNamespace + ".Screens", Checked);
        Assert.Contains(GameNamespace + ".Scenes.Main", Checked);
    }

    [Theory]
    [MemberData(nameof(FoldersWithSubFolders))]
    public void No_part_of_a_folder_uses_one_that_uses_it_back(string folder)
    {
        FolderAssert.NoLoops(FolderLoops.BetweenPartsOf(folder, BetweenNamespaces));
    }

    private static string Parent(string ns) => ns[..Math.Max(0, ns.LastIndexOf('.'))];
}
