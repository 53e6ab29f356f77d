using Thistlewick.Desktop.Hosting;
using Thistlewick.Tests.Runtime.Storage;

namespace Thistlewick.Tests.Desktop;

/// <summary>A screenshot path that names a folder is refused in plain words, not as "access denied".</summary>
public sealed class ScreenshotPathTests
{
    [Fact]
    public void A_folder_in_the_way_is_named_as_a_folder_and_a_free_name_is_not_refused()
    {
        using var temp = new TempFolder();
        string folder = temp.Path;
        string? reason = Screenshot.FolderInTheWay(folder);
        Assert.NotNull(reason);
        Assert.Contains(folder, reason, StringComparison.Ordinal);
        Assert.Contains("is a folder", reason, StringComparison.Ordinal);

        Assert.Null(Screenshot.FolderInTheWay(Path.Combine(folder, "farm.png")));
    }
}
