using Thistlewick.Desktop.Hosting;
using Thistlewick.Tests.Architecture;

namespace Thistlewick.Tests.Desktop.Architecture;

/// <summary>
/// The host's folders use each other one way: <c>Hosting</c> builds the window from the others
/// (input, rendering, text, files, the autoplay driver), and none of them reaches back into it.
/// </summary>
public class DesktopFolderLoopTests
{
    private const string DesktopNamespace = "Thistlewick.Desktop";

    private static readonly IReadOnlyDictionary<(string From, string To), FolderUses> BetweenNamespaces =
        FolderReferences.BetweenNamespaces(typeof(HostLog).Assembly, DesktopNamespace);

    public static TheoryData<string> FoldersWithSubFolders =>
        [.. FolderLoops.FoldersWithSubFolders(typeof(HostLog).Assembly.GetTypes().Select(t => t.Namespace).OfType<string>(), DesktopNamespace)];

    [Fact]
    public void The_reader_sees_the_host_building_from_its_folders()
    {
        Assert.Contains((DesktopNamespace + ".Hosting", DesktopNamespace + ".Input"), BetweenNamespaces.Keys);
        Assert.Contains((DesktopNamespace + ".Hosting", DesktopNamespace + ".Autoplay"), BetweenNamespaces.Keys);
    }

    [Theory]
    [MemberData(nameof(FoldersWithSubFolders))]
    public void No_folder_of_the_host_uses_one_that_uses_it_back(string folder)
    {
        FolderAssert.NoLoops(FolderLoops.BetweenPartsOf(folder, BetweenNamespaces));
    }
}
