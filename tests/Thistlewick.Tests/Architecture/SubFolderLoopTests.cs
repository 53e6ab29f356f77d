using System.Reflection;
using Thistlewick.Desktop.Hosting;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Tests.Architecture;

/// <summary>
/// Inside every folder the parts keep one direction: no sub-folder uses one that uses it back
/// (the workshop and the bag, the story and the help), and neither does a folder's own code and
/// one of its sub-folders (the screens' shared words and the help windows, the main scene's
/// builder and the rigs of its windows, field and dungeon). The desktop host's folders are held
/// to it as well: <c>Hosting</c> builds the window from the others, and none of them reaches back;
/// so are the runtime's (the UI's window toggles below its widgets, its focus above them).
/// </summary>
public class SubFolderLoopTests
{
    private const string Game = "Thistlewick.Game";
    private const string Desktop = "Thistlewick.Desktop";
    private const string Runtime = "Thistlewick.Runtime";

    private static readonly Dictionary<string, Assembly> Assemblies = new()
    {
        [Game] = typeof(SaveKeys).Assembly,
        [Desktop] = typeof(HostLog).Assembly,
        [Runtime] = typeof(Scene).Assembly,
    };

    private static readonly Dictionary<string, IReadOnlyDictionary<(string From, string To), FolderUses>> BetweenNamespaces =
        Assemblies.ToDictionary(a => a.Key, a => FolderReferences.BetweenNamespaces(a.Value, a.Key));

    /// <summary>
    /// Every folder with sub-folders in each assembly; the game's and the runtime's own top folders
    /// are left to their direction tests, which hold them to more than no loops.
    /// </summary>
    private static readonly string[] Checked =
        [.. Assemblies.SelectMany(a => FolderLoops.FoldersWithSubFolders(a.Value.GetTypes().Select(t => t.Namespace).OfType<string>(), a.Key))
            .Where(folder => folder is not (Game or Runtime))];

    public static TheoryData<string> FoldersWithSubFolders => [.. Checked];

    [Fact]
    public void The_reader_sees_references_between_sub_folders()
    {
        // Known uses, so a reader that lost them would fail here, not pass everything.
        Assert.Contains(BetweenNamespaces[Game].Keys, k => Parent(k.From) == Parent(k.To) && Parent(k.From) != Game);
        Assert.Contains((Desktop + ".Hosting", Desktop + ".Autoplay"), BetweenNamespaces[Desktop].Keys);
        Assert.Contains(Game + ".Screens", Checked);
        Assert.Contains(Game + ".Scenes.Main", Checked);
        Assert.Contains(Desktop, Checked);
        Assert.Contains((Runtime + ".UI.Focus", Runtime + ".UI"), BetweenNamespaces[Runtime].Keys);
        Assert.Contains(Runtime + ".UI", Checked);
    }

    [Theory]
    [MemberData(nameof(FoldersWithSubFolders))]
    public void No_part_of_a_folder_uses_one_that_uses_it_back(string folder)
    {
        var assembly = Assemblies.Keys.Single(root => folder == root || folder.StartsWith(root + ".", StringComparison.Ordinal));

        FolderAssert.NoLoops(FolderLoops.BetweenPartsOf(folder, BetweenNamespaces[assembly]));
    }

    private static string Parent(string ns) => ns[..Math.Max(0, ns.LastIndexOf('.'))];
}
