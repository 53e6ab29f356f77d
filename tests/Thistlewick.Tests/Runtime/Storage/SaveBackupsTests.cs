/*
 * Runs SaveBackups against real files in a TempFolder: copying an open SqliteSaveStore, pruning to
 * the newest few, listing them newest first and restoring one that passes its check. The tests
 * move time by hand through the FakeWallClock, because the names of backups carry the time. They
 * read results back through a reopened store or through RawSaveFile rows. A store is closed before
 * its save is deleted, emptied or opened again, so several tests scope it in a using block.
 */
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Runtime.Storage;

/// <summary>Dated copies taken at each start, the newest few kept, checked before they are used.</summary>
public sealed class SaveBackupsTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so a test starts at noon however far another one
    /// moved its clock.
    /// </summary>
    private readonly FakeWallClock _clock = new(new DateTime(2026, 12, 23, 12, 0, 0, DateTimeKind.Local));

    [Fact]
    public void An_empty_store_is_not_backed_up()
    {
        using var folder = new TempFolder();
        using SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath);
        var backups = new SaveBackups(folder.SavePath, _clock);

        Assert.Null(backups.TakeBackup(store));
        // Not even the folder may appear, so the store has to be found empty before anything is
        // created on disk.
        Assert.False(Directory.Exists(backups.Folder));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(7, 5)]
    public void Only_the_newest_five_backups_are_kept(int starts, int kept)
    {
        using var folder = new TempFolder();
        using SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath);
        var backups = new SaveBackups(folder.SavePath, _clock);
        for (int start = 0; start < starts; start++)
        {
            store.SetInt("HP", start);
            backups.TakeBackup(store);
            // NameOfBackup counts minutes from noon, so one minute per start is what ties a
            // start's number to its expected file name.
            _clock.Advance(TimeSpan.FromMinutes(1));
        }

        IReadOnlyList<string> names = [.. backups.Existing().Select(Path.GetFileName).OfType<string>()];
        // With 7 starts and 5 kept, Range(2, 5) gives 2 to 6, and reversing it gives 6, 5, 4, 3,
        // 2: starts 0 and 1 are pruned and the newest comes first.
        string[] expected = [.. Enumerable.Range(starts - kept, kept).Reverse().Select(NameOfBackup)];
        Assert.Equal(expected, names);
    }

    [Fact]
    public void A_backup_is_one_self_contained_file_holding_the_store_at_that_moment()
    {
        using var folder = new TempFolder();
        using SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath);
        store.SetInt("HP", 4);
        store.SetFloat("BGM", 0.5f);
        string backup = new SaveBackups(folder.SavePath, _clock).TakeBackup(store)!;
        // Written after the backup, so the 4 found in the copy shows that it does not follow the
        // live store.
        store.SetInt("HP", 1);

        Assert.Equal(folder.File("backups/" + NameOfBackup(0)), backup);
        // The live store journals to a -wal file that can hold its latest rows; a backup with such
        // a companion would be incomplete when copied alone.
        Assert.False(File.Exists(backup + "-wal"));
        // A row reads as key, kind, storage class and value. 0.5 is exact in binary, so it prints
        // unchanged as a real.
        Assert.Equal(["BGM|float|real|0.5", "HP|int|integer|4"], RawSaveFile.Rows(backup));
    }

    [Fact]
    public void Restoring_skips_backups_that_fail_their_check_and_uses_the_newest_good_one()
    {
        using var folder = new TempFolder();
        var backups = new SaveBackups(folder.SavePath, _clock);
        string good;
        // The block closes the store, and so releases its lock, before the save is deleted below.
        using (SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath))
        {
            store.SetInt("HP", 4);
            good = backups.TakeBackup(store)!;
        }

        File.Delete(folder.SavePath);
        DamagedFiles.Write("truncated", folder.File("backups/save-20261223-130000.db"));
        DamagedFiles.Write("foreign tables", folder.File("backups/save-20261223-140000.db"));

        Assert.Equal(good, backups.RestoreNewestGood());
        using SqliteSaveStore restored = SqliteSaveStore.Open(folder.SavePath);
        // GetInt would give the fallback 6 if the key were missing, so 4 can only come from the
        // restored file.
        Assert.Equal(4, restored.GetInt("HP", 6));
    }

    [Fact]
    public void A_backup_that_cannot_be_written_is_reported_and_the_store_goes_on()
    {
        using var folder = new TempFolder();
        // A plain file under the folder's name makes the backup fail without any change of
        // permissions.
        File.WriteAllText(folder.File("backups"), "a file where the backups folder should be");
        var diagnostics = new RecordingDiagnostics();
        using SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath);
        store.SetInt("HP", 4);

        Assert.Null(new SaveBackups(folder.SavePath, _clock, diagnostics).TakeBackup(store));

        // Exactly one line may be reported, and it has to name the path that got in the way.
        Assert.Contains(folder.File("backups"), Assert.Single(diagnostics.Lines), StringComparison.Ordinal);
        store.SetInt("HP", 3);
        Assert.Equal(3, store.GetInt("HP"));
    }

    [Fact]
    public void Restoring_with_no_good_backup_changes_nothing()
    {
        using var folder = new TempFolder();
        var backups = new SaveBackups(folder.SavePath, _clock);
        Directory.CreateDirectory(backups.Folder);
        DamagedFiles.Write("garbage", folder.File("backups/save-20261223-130000.db"));

        Assert.Null(backups.RestoreNewestGood());
        Assert.False(File.Exists(folder.SavePath));
    }
    [Fact]
    public void Backups_an_interrupted_copy_left_behind_take_no_place_among_the_five()
    {
        using var folder = new TempFolder();
        using SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath);
        var backups = new SaveBackups(folder.SavePath, _clock);
        // Fills all the slots with good backups, HP 0 to 4 taken from 12:00 to 12:04.
        for (int start = 0; start < SaveBackups.DefaultKeep; start++)
        {
            store.SetInt("HP", start);
            backups.TakeBackup(store);
            _clock.Advance(TimeSpan.FromMinutes(1));
        }

        // What a kill in the middle of a copy used to leave, and what it leaves now.
        File.WriteAllBytes(folder.File("backups/save-20261223-121000.db"), []);
        File.WriteAllBytes(folder.File("backups/save-20261223-121100.db.partial"), [1, 2, 3]);
        File.WriteAllBytes(folder.File("backups/save-20261223-121100.db.partial-journal"), [1, 2, 3]);
        DamagedFiles.Write("truncated", folder.File("backups/save-20261223-121200.db"));
        _clock.Advance(TimeSpan.FromMinutes(30));
        store.SetInt("HP", 9);
        string newest = backups.TakeBackup(store)!;

        IReadOnlyList<string> kept = backups.Existing();
        Assert.Equal(SaveBackups.DefaultKeep, kept.Count);
        Assert.Equal(newest, kept[0]);
        Assert.All(kept, file => Assert.True(SaveBackups.IsGood(file), file));
        // Five good backups and the new one make six, so only the one with HP 0 goes, and the
        // oldest kept holds 1.
        Assert.Equal(["HP|int|integer|1"], RawSaveFile.Rows(kept[^1]));
        // The pattern matches the partial copy and its journal alike. Nothing here deletes them,
        // so taking a backup has to clear such leftovers itself.
        Assert.Empty(Directory.GetFiles(backups.Folder, "*.partial*"));
    }

    [Fact]
    public void A_backup_is_written_under_a_temporary_name_and_only_a_checked_copy_gets_its_name()
    {
        using var folder = new TempFolder();
        using SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath);
        store.SetInt("HP", 4);
        var backups = new SaveBackups(folder.SavePath, _clock);
        Directory.CreateDirectory(backups.Folder);
        // A folder in the way of the temporary name: the copy cannot be made, and no empty file takes a slot.
        Directory.CreateDirectory(folder.File("backups/" + NameOfBackup(0) + ".partial"));

        // The blocked name is known in advance: the folder holds no backup and the clock still
        // stands at noon, which gives number 1 at 12:00.
        Assert.Null(backups.TakeBackup(store));

        Assert.Empty(backups.Existing());
        Assert.False(File.Exists(folder.File("backups/" + NameOfBackup(0))));
    }

    [Fact]
    public void Backups_keep_the_order_they_were_taken_in_when_the_time_zone_or_the_clock_goes_back()
    {
        using var folder = new TempFolder();
        var diagnostics = new RecordingDiagnostics();
        var backups = new SaveBackups(folder.SavePath, _clock);
        DateTime lastTaken;
        using (SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath))
        {
            // Five starts in Tokyo, then five in Los Angeles: the local time goes 17 hours back.
            for (int start = 0; start < 10; start++)
            {
                store.SetInt("Mat5", start);
                backups.TakeBackup(store);
                // Starts 0 to 4 run from 12:00 to 12:04. The jump then leads to 19:04 on the day
                // before, and starts 5 to 9 run until 19:08.
                _clock.Advance(start == 4 ? TimeSpan.FromHours(-17) : TimeSpan.FromMinutes(1));
            }

            // The loop moved the clock once more after the last backup, so 19:09 less a minute
            // gives the 19:08 it was taken at.
            lastTaken = _clock.Now - TimeSpan.FromMinutes(1);
            // This value is never backed up, so reading 9 after the restore tells the backup from
            // the lost save.
            store.SetInt("Mat5", 10);
        }

        // By clock time, starts 0 to 4 would look newer than 5 to 9. The number in the name keeps
        // the order in which they were taken.
        Assert.Equal([9, 8, 7, 6, 5], backups.Existing().Select(MatFiveOf));
        File.WriteAllBytes(folder.SavePath, []);

        SaveStoreOpenResult reopened = SaveStoreOpener.Open(folder.SavePath, diagnostics, _clock);
        using SqliteSaveStore? restored = reopened.Store;

        Assert.Equal(SaveStoreOpenStatus.RestoredFromBackup, reopened.Status);
        Assert.Equal(9, restored?.GetInt("Mat5", -1));
        // The player is told the local time the backup was taken at, not a time in the future.
        Assert.Equal(lastTaken, reopened.Notice?.BackupTakenAt);
        // The backup that was restored from is expected to be pinned, and to be the only one.
        Assert.Equal(9, MatFiveOf(Assert.Single(backups.Pinned())));
    }

    [Fact]
    public void Backups_named_by_earlier_versions_count_as_older_than_every_numbered_one()
    {
        using var folder = new TempFolder();
        var backups = new SaveBackups(folder.SavePath, _clock);
        using (SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath))
        {
            store.SetInt("Mat5", 3);
            backups.TakeBackup(store);
        }

        // A backup of an earlier version, named by a local time a day later than the numbered one.
        File.Copy(backups.Existing()[0], folder.File("backups/save-20261224-120000.db"));
        using (SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath))
        {
            store.SetInt("Mat5", 4);
            backups.TakeBackup(store);
        }

        // The numbered 4 and 3 come first. The copy without a number comes last, although its
        // date, the 24th, is the latest of the three.
        Assert.Equal([4, 3, 3], backups.Existing().Select(MatFiveOf));
        Assert.EndsWith("save-20261224-120000.db", backups.Existing()[^1], StringComparison.Ordinal);
        // DateTime equality compares the ticks and ignores the kind, so this checks that the local
        // time in the name is taken as it stands.
        Assert.Equal(new DateTime(2026, 12, 24, 12, 0, 0), SaveBackups.TakenAt(backups.Existing()[^1]));
    }

    // The clock starts at 12:00 and moves a minute a start; backup n is the (n + 1)th.
    private string NameOfBackup(int minute) =>
        BackupNames.For(new BackupStamp(minute + 1, new DateTime(2026, 12, 23, 12, minute, 0, DateTimeKind.Local).ToUniversalTime()), pinned: false);

    /// <summary>
    /// Takes the one Mat5 row, such as Mat5|int|integer|9, and parses its fourth part, so a backup
    /// is read without opening it as a store. It fails if there is no such row or more than one.
    /// </summary>
    private static int MatFiveOf(string backup) =>
        int.Parse(Assert.Single(RawSaveFile.Rows(backup), row => row.StartsWith("Mat5|", StringComparison.Ordinal)).Split('|')[3], System.Globalization.CultureInfo.InvariantCulture);
}
