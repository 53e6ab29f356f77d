/*
 * Checks which paths OwnFiles counts as belonging to the game. Each test lays out data, config and
 * state folders under a temporary folder and asks Holds about a path there. The answer has to
 * depend on where a path really leads, not on its spelling or file name alone.
 */
using Thistlewick.Desktop.Files;
using Thistlewick.Tests.Runtime.Storage;

namespace Thistlewick.Tests.Desktop;

/// <summary>The game's own files, which a screenshot may never be written over, and the names beside them that are free.</summary>
public sealed class OwnFilesTests
{
    /// <summary>
    /// Location and name both count: save.db outside the data folder is free, and so is farm.png
    /// inside it, while anything under backups is held whatever its name. The path with dots must
    /// be normalised before it is compared. None of these files is created here, so the answer
    /// can't depend on their existence.
    /// </summary>
    [Theory]
    [InlineData("data/save.db", true)]
    [InlineData("data/save.db-wal", true)]
    [InlineData("data/save.db-shm", true)]
    [InlineData("data/save.db-journal", true)]
    [InlineData("data/save.db.lock", true)]
    [InlineData("data/save.db.damaged-20270104-093000", true)]
    [InlineData("data/backups/save-000003-20270104-093000Z.db", true)]
    [InlineData("data/backups/anything.png", true)]
    [InlineData("data/./../data/save.db", true)]
    [InlineData("config/settings.json", true)]
    [InlineData("config/bindings.json", true)]
    [InlineData("state/thistlewick.log", true)]
    [InlineData("state/thistlewick.log.1", true)]
    [InlineData("data/save.png", false)]
    [InlineData("data/farm.png", false)]
    [InlineData("state/shot.png", false)]
    [InlineData("save.db", false)]
    public void Holds_the_save_its_companions_the_settings_and_the_log_and_nothing_beside_them(string relative, bool own)
    {
        using var temp = new TempFolder();
        var files = new OwnFiles(Folders(temp));

        Assert.Equal(own, files.Holds(Path.Combine(temp.Path, relative)));
    }

    [Fact]
    public void A_link_to_the_save_counts_as_the_save()
    {
        // The link's own path, shot.png in the temporary root, is a free name. Only following the
        // link shows that writing there would overwrite the save.
        using var temp = new TempFolder();
        HostFolders folders = Folders(temp);
        Directory.CreateDirectory(folders.Data);
        File.WriteAllText(folders.SavePath, "progress");
        string link = temp.File("shot.png");
        File.CreateSymbolicLink(link, folders.SavePath);

        Assert.True(new OwnFiles(folders).Holds(link));
    }

    /// <summary>
    /// The three folders are kept apart, so the first part of a case's path selects the folder it
    /// tests.
    /// </summary>
    private static HostFolders Folders(TempFolder temp) =>
        new(Path.Combine(temp.Path, "data"), Path.Combine(temp.Path, "config"), Path.Combine(temp.Path, "state"));
}
