using Thistlewick.Desktop.Hosting;
using Thistlewick.Tests.Runtime.Storage;

namespace Thistlewick.Tests.Desktop;

/// <summary>The progress file a watcher reads to tell a slow run from a hung one.</summary>
public sealed class ProgressBeaconTests : IDisposable
{
    private readonly TempFolder _folder = new();

    [Fact]
    public void The_first_note_is_written_at_once_and_later_ones_only_after_a_while()
    {
        string path = _folder.File("progress");
        var beacon = new ProgressBeacon(path);

        beacon.Note(1, 2);
        Assert.Equal("1 2\n", File.ReadAllText(path));

        // Straight after, the file is left as it was: a frame must not cost a file write.
        beacon.Note(3, 4);
        Assert.Equal("1 2\n", File.ReadAllText(path));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_given_up_without_failing_the_run()
    {
        string folderInTheWay = _folder.File("taken");
        Directory.CreateDirectory(folderInTheWay);
        var beacon = new ProgressBeacon(folderInTheWay);

        beacon.Note(1, 1);
        beacon.Note(2, 2);

        Assert.True(Directory.Exists(folderInTheWay));
    }

    public void Dispose() => _folder.Dispose();
}
