/*
 * Checks what SaveStoreOpener.Open returns, reports and leaves on disk when the save is absent,
 * damaged, locked or impossible to open. Each test lays out files in a TempFolder, opens the save
 * with a recorder and a hand-driven clock, then looks at the status, the store and the files
 * around it. An open store locks its file, so one from an earlier open is closed before the save
 * is altered or opened again, except where the lock itself is tested. The last test follows a
 * recovery notice across several runs until PendingRecoveryNotice.Shown clears it.
 */
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Runtime.Storage;

/// <summary>How the host's open of the save copes with a new, damaged, held or unusable file.</summary>
public sealed class SaveStoreOpenerTests
{
    /// <summary>
    /// Names of files set aside carry the clock's time, so a fixed start makes them predictable:
    /// this one gives 20261223-120000.
    /// </summary>
    private static readonly DateTime Start = new(2026, 12, 23, 12, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Shared by all the opens within one test, so Assert.Single on its lines also shows that the
    /// other opens of that test reported nothing.
    /// </summary>
    private readonly RecordingDiagnostics _diagnostics = new();
    private readonly FakeWallClock _clock = new(Start);

    /// <summary>
    /// Takes its cases from DamagedFiles, so a kind of damage added to its names is tested here as
    /// well.
    /// </summary>
    public static TheoryData<string> Damage => [.. DamagedFiles.Names];

    [Fact]
    public void A_first_run_creates_the_folders_and_an_empty_store_without_a_message()
    {
        using var folder = new TempFolder();
        // Neither folder below the temporary one exists yet, so the open has to create both
        // levels.
        string path = Path.Combine(folder.Path, "data", "thistlewick", "save.db");

        SaveStoreOpenResult result = SaveStoreOpener.Open(path, _diagnostics, _clock);
        using SqliteSaveStore? store = result.Store;

        Assert.Equal(SaveStoreOpenStatus.Opened, result.Status);
        Assert.Null(result.Message);
        Assert.Empty(_diagnostics.Lines);
        // If no store came back, Count would be null here and the comparison with 0 would fail, so
        // this covers both.
        Assert.Equal(0, store?.Count);
        Assert.True(File.Exists(path));
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_kept_aside_and_a_fresh_store_starts_with_one_message(string damage)
    {
        using var folder = new TempFolder();
        DamagedFiles.Write(damage, folder.SavePath);
        // Read before the open, because afterwards a fresh store sits at this path.
        byte[] original = File.ReadAllBytes(folder.SavePath);

        SaveStoreOpenResult result = SaveStoreOpener.Open(folder.SavePath, _diagnostics, _clock);
        using (SqliteSaveStore? store = result.Store)
        {
            Assert.Equal(SaveStoreOpenStatus.StartedFresh, result.Status);
            Assert.Equal(0, store?.Count);
            // Written so that the reopen at the end can show that the fresh store lies at the
            // usual path and keeps its data.
            store?.SetInt("HP", 5);
        }

        string setAside = folder.File("save.db.damaged-20261223-120000");
        Assert.Equal(setAside, result.SetAsidePath);
        Assert.Equal(original, File.ReadAllBytes(setAside));
        Assert.Contains(setAside, Assert.Single(_diagnostics.Lines), StringComparison.Ordinal);
        using SqliteSaveStore reopened = SqliteSaveStore.Open(folder.SavePath);
        Assert.Equal(5, reopened.GetInt("HP", 6));
    }

    [Fact]
    public void A_damaged_file_takes_its_journal_files_aside_with_it()
    {
        using var folder = new TempFolder();
        DamagedFiles.Write("garbage", folder.SavePath);
        // SQLite finds these two files by the name of the database, so if they stayed behind they
        // would be taken for the journal of the fresh save.
        File.WriteAllText(folder.SavePath + "-wal", "not a journal");
        File.WriteAllText(folder.SavePath + "-shm", "not an index");

        SaveStoreOpener.Open(folder.SavePath, _diagnostics, _clock).Store?.Dispose();

        // The suffix stays at the very end of the new name, so the files set aside still match
        // each other as SQLite expects.
        Assert.Equal("not a journal", File.ReadAllText(folder.File("save.db.damaged-20261223-120000-wal")));
        Assert.Equal("not an index", File.ReadAllText(folder.File("save.db.damaged-20261223-120000-shm")));
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_second_does_not_overwrite_the_first_one_kept()
    {
        using var folder = new TempFolder();
        // Takes the very name the opener would pick at this clock reading, which forces it on to
        // the one ending in -2.
        File.WriteAllText(folder.File("save.db.damaged-20261223-120000"), "kept from before");
        DamagedFiles.Write("text", folder.SavePath);

        SaveStoreOpenResult result = SaveStoreOpener.Open(folder.SavePath, _diagnostics, _clock);
        result.Store?.Dispose();

        Assert.Equal(folder.File("save.db.damaged-20261223-120000-2"), result.SetAsidePath);
        Assert.Equal("kept from before", File.ReadAllText(folder.File("save.db.damaged-20261223-120000")));
    }

    [Fact]
    public void A_damaged_file_is_replaced_by_the_newest_good_backup()
    {
        using var folder = new TempFolder();
        string goodBackup;
        using (SqliteSaveStore first = SaveStoreOpener.Open(folder.SavePath, _diagnostics, _clock).Store!)
        {
            first.SetInt("HP", 4);
            goodBackup = new SaveBackups(folder.SavePath, _clock).TakeBackup(first)!;
            // Differs from the backed-up 4, so the value read at the end tells the backup from the
            // last state of the save.
            first.SetInt("HP", 2);
        }

        Directory.CreateDirectory(folder.File("backups"));
        DamagedFiles.Write("garbage", folder.File("backups/save-20261224-090000.db"));
        DamagedFiles.Write("truncated", folder.SavePath);
        // Moves noon on the 23rd to noon on the 25th, the date expected in the name of the file
        // set aside.
        _clock.Advance(TimeSpan.FromDays(2));

        SaveStoreOpenResult result = SaveStoreOpener.Open(folder.SavePath, _diagnostics, _clock);
        using SqliteSaveStore? store = result.Store;

        Assert.Equal(SaveStoreOpenStatus.RestoredFromBackup, result.Status);
        Assert.Equal(goodBackup, result.RestoredFrom);
        Assert.Equal(4, store?.GetInt("HP", 6));
        // The first open was clean and added no line. The single line of the restore has to name
        // both the backup used and the damaged file kept.
        string message = Assert.Single(_diagnostics.Lines);
        Assert.Contains(goodBackup, message, StringComparison.Ordinal);
        Assert.Contains(folder.File("save.db.damaged-20261225-120000"), message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_held_by_another_copy_is_reported_as_locked_and_left_alone()
    {
        using var folder = new TempFolder();
        using SqliteSaveStore running = SqliteSaveStore.Open(folder.SavePath);
        running.SetInt("HP", 4);

        // The running store still holds its exclusive lock, so the conflict arises within one
        // process.
        SaveStoreOpenResult result = SaveStoreOpener.Open(folder.SavePath, _diagnostics, _clock);

        Assert.Equal(SaveStoreOpenStatus.Locked, result.Status);
        Assert.Null(result.Store);
        Assert.Contains("another copy of Thistlewick", Assert.Single(_diagnostics.Lines), StringComparison.Ordinal);
        // A locked save is in use, not damaged; moving it aside would take the file away from the
        // copy that is running.
        Assert.DoesNotContain(folder.Names(), name => name.Contains("damaged", StringComparison.Ordinal));
        running.SetInt("HP", 3);
        Assert.Equal(3, running.GetInt("HP"));
    }

    [Fact]
    public void A_path_that_cannot_hold_a_file_gives_a_clear_failure()
    {
        using var folder = new TempFolder();
        // A folder cannot be created beneath a plain file, so the path fails before SQLite has
        // anything to open.
        File.WriteAllText(folder.File("blocker"), "a file where the data folder should be");

        SaveStoreOpenResult result = SaveStoreOpener.Open(folder.File("blocker/save.db"), _diagnostics, _clock);

        Assert.Equal(SaveStoreOpenStatus.Failed, result.Status);
        Assert.Null(result.Store);
        Assert.Contains("--data-dir", Assert.Single(_diagnostics.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_where_the_save_should_be_is_named_as_the_cause_and_left_alone()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.SavePath);

        SaveStoreOpenResult result = SaveStoreOpener.Open(folder.SavePath, _diagnostics, _clock);

        Assert.Equal(SaveStoreOpenStatus.Failed, result.Status);
        Assert.Contains("is a folder, not a file", Assert.Single(_diagnostics.Lines), StringComparison.Ordinal);
        Assert.True(Directory.Exists(folder.SavePath));
        // The folder is neither moved nor replaced, because it may hold something of the player's.
        Assert.DoesNotContain(folder.Names(), name => name.Contains("damaged", StringComparison.Ordinal));
    }

    /// <summary>
    /// The numbers are SQLite's result codes for a full disk, an I/O error, a read-only database
    /// and a file that cannot be opened. The plain words have to differ from SQLite's own text.
    /// </summary>
    [Theory]
    [InlineData(13, "database or disk is full", "the disk is full")]
    [InlineData(10, "disk I/O error", "the disk reported an error")]
    [InlineData(8, "attempt to write a readonly database", "read-only")]
    [InlineData(14, "unable to open database file", "cannot be opened")]
    public void A_fault_of_the_disk_is_said_in_plain_words(int code, string sqliteMessage, string plain)
    {
        // The exception is built by hand, so the wording can be checked without a disk that really
        // fails.
        string message = SaveFileAccess.CannotUse("/data/save.db", new Microsoft.Data.Sqlite.SqliteException(sqliteMessage, code));

        Assert.Contains("/data/save.db", message, StringComparison.Ordinal);
        Assert.Contains(plain, message, StringComparison.Ordinal);
        Assert.Contains("--data-dir", message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_row_of_a_kind_the_game_does_not_write_counts_as_damage_and_its_value_comes_back_from_the_backup()
    {
        using var folder = new TempFolder();
        SaveStoreOpenResult first = SaveStoreOpener.Open(folder.SavePath, _diagnostics, _clock);
        using (SqliteSaveStore store = first.Store!)
        {
            store.SetInt("Mat7", 41);
            first.Backups.TakeBackup(store);
        }

        RawSaveFile.Execute(folder.SavePath, "PRAGMA ignore_check_constraints = ON; UPDATE entries SET kind = 'bogus' WHERE key = 'Mat7'");

        SaveStoreOpenResult reopened = SaveStoreOpener.Open(folder.SavePath, _diagnostics, _clock);
        using SqliteSaveStore? restored = reopened.Store;

        Assert.Equal(SaveStoreOpenStatus.RestoredFromBackup, reopened.Status);
        Assert.Equal(41, restored?.GetInt("Mat7"));
        // The reason the save was rejected has to reach the result's message, not just its status.
        Assert.Contains("of a kind the game does not write", reopened.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_notice_of_a_restore_is_kept_through_runs_that_never_showed_it_and_forgotten_once_shown()
    {
        using var folder = new TempFolder();
        SaveStoreOpenResult first = SaveStoreOpener.Open(folder.SavePath, _diagnostics, _clock);
        using (SqliteSaveStore store = first.Store!)
        {
            store.SetInt("Mat5", 9);
            first.Backups.TakeBackup(store);
        }

        // An emptied save makes the next open turn to the backup, which produces the notice
        // followed below.
        File.WriteAllBytes(folder.SavePath, []);
        SaveStoreOpenResult restored = SaveStoreOpener.Open(folder.SavePath, _diagnostics, _clock);
        // Closing without a call to Shown stands for a run that ended before the player saw the
        // notice.
        restored.Store!.Dispose();
        SaveRecoveryNotice told = Assert.IsType<SaveRecoveryNotice>(restored.Notice);

        // Killed before its title showed: the next two starts open a good save and still tell it.
        for (int start = 0; start < 2; start++)
        {
            SaveStoreOpenResult again = SaveStoreOpener.Open(folder.SavePath, _diagnostics, _clock);
            again.Store!.Dispose();
            // The save is good by now, so the notice has to be carried independently of the
            // status.
            Assert.Equal(SaveStoreOpenStatus.Opened, again.Status);
            // The same notice has to come back in both runs, so merely opening the save must not
            // use it up.
            Assert.Equal(told, again.Notice);
        }

        // Only the path of the save is needed, and no store is open at this point.
        PendingRecoveryNotice.Shown(folder.SavePath);
        SaveStoreOpenResult later = SaveStoreOpener.Open(folder.SavePath, _diagnostics, _clock);
        later.Store!.Dispose();
        Assert.Null(later.Notice);
    }
}
