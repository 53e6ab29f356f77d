/*
 * Runs SaveStoreOpener.Open on saves that are empty, missing, cut short or laid out differently,
 * then checks the reported status, what the store holds and what was set aside. Where a backup is
 * wanted, WriteBackupWithHp takes it first, and the test then spoils the save. OpenTwoDaysLater
 * moves the clock from Start to the time in KeptAside, so the set-aside name is known beforehand.
 * Bytes to be compared are read before opening, because opening moves the files away.
 */
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Runtime.Storage;

/// <summary>
/// Saves that look harmless to a quick glance but would cost progress if opened as they are:
/// empty or missing files beside a journal or backups, faults only the full check finds, tables
/// that are not quite ours. Each is kept aside untouched and the newest good backup used.
/// </summary>
public sealed class SaveRecoveryTests
{
    private static readonly DateTime Start = new(2026, 12, 23, 12, 0, 0, DateTimeKind.Local);
    /// <summary>
    /// Start plus the two days added by OpenTwoDaysLater. Change any of the three and the tests
    /// look for the wrong file.
    /// </summary>
    private const string KeptAside = "save.db.damaged-20261225-120000";

    private readonly RecordingDiagnostics _diagnostics = new();
    private readonly FakeWallClock _clock = new(Start);

    /// <summary>
    /// Each differs from the table the journal tests create. In order: no rules on kind or value, a
    /// key that is not the primary key, no check on the kinds allowed, and an integer key.
    /// </summary>
    public static TheoryData<string> NotQuiteOurTable => new()
    {
        "CREATE TABLE entries(key TEXT PRIMARY KEY, kind TEXT, value)",
        "CREATE TABLE entries(key TEXT, kind TEXT NOT NULL CHECK (kind IN ('int','float','string')), value NOT NULL)",
        "CREATE TABLE entries(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value NOT NULL)",
        "CREATE TABLE entries(key INTEGER PRIMARY KEY, kind TEXT NOT NULL CHECK (kind IN ('int','float','string')), value NOT NULL)",
    };

    [Theory]
    [InlineData("empty beside a journal", true, true)]
    [InlineData("missing beside a journal", false, true)]
    [InlineData("empty beside backups", true, false)]
    [InlineData("missing beside backups", false, false)]
    public void An_empty_or_missing_save_beside_its_journal_or_backups_brings_the_backup_back(string situation, bool emptyFile, bool journal)
    {
        using var folder = new TempFolder();
        WriteBackupWithHp(folder, 4);
        if (journal)
        {
            // The journal holds HP 2 and the backup HP 4, so the value read later tells which was
            // used. This also writes the save file itself, so it has to come before the save is
            // emptied or deleted.
            JournalledFiles.WriteWithWal(folder.SavePath, "CREATE TABLE entries(key TEXT PRIMARY KEY, kind TEXT NOT NULL CHECK (kind IN ('int','float','string')), value NOT NULL); INSERT INTO entries VALUES ('HP', 'int', 2)");
        }

        if (emptyFile)
        {
            File.WriteAllBytes(folder.SavePath, []);
        }
        else
        {
            File.Delete(folder.SavePath);
        }

        // Read now, because opening moves the journal to its set-aside name.
        byte[]? wal = journal ? File.ReadAllBytes(folder.SavePath + "-wal") : null;

        SaveStoreOpenResult result = OpenTwoDaysLater(folder);
        using SqliteSaveStore? store = result.Store;

        Assert.True(result.Status == SaveStoreOpenStatus.RestoredFromBackup, situation);
        // 2 would mean the journal was used, and 6 is the fallback for a missing key.
        Assert.Equal(4, store?.GetInt("HP", 6));
        Assert.NotNull(result.Message);
        if (wal is not null)
        {
            Assert.Equal(wal, File.ReadAllBytes(folder.File(KeptAside + "-wal")));
        }

        // Only a missing save without a journal leaves nothing to set aside, so that one case
        // expects no path.
        Assert.Equal(emptyFile || journal, result.SetAsidePath is not null);
    }

    [Fact]
    public void A_journal_beside_a_missing_save_is_kept_aside_even_without_backups()
    {
        using var folder = new TempFolder();
        JournalledFiles.WriteWithWal(folder.SavePath, "CREATE TABLE entries(key TEXT PRIMARY KEY, kind TEXT NOT NULL CHECK (kind IN ('int','float','string')), value NOT NULL); INSERT INTO entries VALUES ('HP', 'int', 2)");
        // Leaves the -wal alone in the folder, with neither a database nor a backup to go with it.
        File.Delete(folder.SavePath);
        byte[] wal = File.ReadAllBytes(folder.SavePath + "-wal");

        SaveStoreOpenResult result = OpenTwoDaysLater(folder);
        result.Store?.Dispose();

        Assert.Equal(SaveStoreOpenStatus.StartedFresh, result.Status);
        Assert.Equal(wal, File.ReadAllBytes(folder.File(KeptAside + "-wal")));
        // The single line reported must name the set-aside file, so that it can be found again.
        Assert.Contains(KeptAside, Assert.Single(_diagnostics.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void A_fault_only_the_full_check_finds_is_kept_aside_and_the_backup_used()
    {
        using var folder = new TempFolder();
        WriteBackupWithHp(folder, 4);
        using (SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath))
        {
            // Written after the backup, so the save says 2 where the backup says 4, and the
            // helper's check for 4 proves the backup was used.
            store.SetInt("HP", 2);
            store.SetInt("Mat5", 3);
            store.SetString("TreeTimer00", "-8584657712345678901");
        }

        // One byte short: the quick check still says "ok", the full check misses an index row.
        using (FileStream file = File.Open(folder.SavePath, FileMode.Open))
        {
            file.SetLength(file.Length - 1);
        }

        AssertKeptAsideAndBackupRestored(folder);
    }

    [Fact]
    public void A_database_that_is_not_a_save_is_kept_aside_with_its_journal_byte_for_byte()
    {
        using var folder = new TempFolder();
        JournalledFiles.WriteWithWal(folder.SavePath, "CREATE TABLE players(id INTEGER PRIMARY KEY, name TEXT); INSERT INTO players(name) VALUES ('hero')");
        // Both files matter: automatic checkpoints are off in WriteWithWal, so the new table and
        // its row are still in the -wal.
        byte[] database = File.ReadAllBytes(folder.SavePath);
        byte[] wal = File.ReadAllBytes(folder.SavePath + "-wal");

        SaveStoreOpenResult result = OpenTwoDaysLater(folder);
        result.Store?.Dispose();

        Assert.Equal(SaveStoreOpenStatus.StartedFresh, result.Status);
        Assert.Equal(database, File.ReadAllBytes(folder.File(KeptAside)));
        Assert.Equal(wal, File.ReadAllBytes(folder.File(KeptAside + "-wal")));
    }

    [Theory]
    [MemberData(nameof(NotQuiteOurTable))]
    public void A_table_not_laid_out_exactly_as_ours_is_kept_aside_unchanged_and_the_backup_used(string table)
    {
        using var folder = new TempFolder();
        WriteBackupWithHp(folder, 4);
        // The good save already has an entries table, so it must go before another can be created
        // under that name.
        File.Delete(folder.SavePath);
        RawSaveFile.Execute(folder.SavePath, table);
        // The key '7' suits all four tables: the one with an integer key turns the text into a
        // number, where a word would be refused.
        RawSaveFile.Execute(folder.SavePath, "INSERT INTO entries(key, kind, value) VALUES ('7', 'int', 2)");

        AssertKeptAsideAndBackupRestored(folder);
    }

    [Fact]
    public void A_row_with_no_kind_in_a_table_without_its_rules_does_not_stop_the_start()
    {
        using var folder = new TempFolder();
        RawSaveFile.Execute(folder.SavePath, "CREATE TABLE entries(key TEXT PRIMARY KEY, kind TEXT, value)");
        // The NULL is accepted only because this table puts no rule on kind.
        RawSaveFile.Execute(folder.SavePath, "INSERT INTO entries(key, kind, value) VALUES ('HP', NULL, 3)");

        // No set-aside name is checked here, so the clock can stay at Start.
        SaveStoreOpenResult result = SaveStoreOpener.Open(folder.SavePath, _diagnostics, _clock);
        using SqliteSaveStore? store = result.Store;

        // There is no backup to turn to, so the start is a fresh one.
        Assert.Equal(SaveStoreOpenStatus.StartedFresh, result.Status);
        Assert.NotNull(store);
    }

    [Fact]
    public void The_backup_a_save_was_restored_from_outlives_the_next_rotations()
    {
        using var folder = new TempFolder();
        string used = WriteBackupWithHp(folder, 4);
        // Empties the save but leaves the backup, so opening has to restore from it.
        File.WriteAllBytes(folder.SavePath, []);
        var backups = new SaveBackups(folder.SavePath, _clock);

        SaveStoreOpenResult restored = OpenTwoDaysLater(folder);
        restored.Store?.Dispose();
        // Seven more backups for five places, enough to rotate out the one that was restored from.
        for (int start = 0; start < SaveBackups.DefaultKeep + 2; start++)
        {
            _clock.Advance(TimeSpan.FromMinutes(1));
            using SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath);
            store.SetInt("Stamina", start);
            backups.TakeBackup(store);
        }

        Assert.Equal(used, restored.RestoredFrom);
        // The ordinary file has been rotated away as usual; its contents live on under the pinned
        // name checked next.
        Assert.False(File.Exists(used));
        string pinned = Assert.Single(Directory.GetFiles(backups.Folder, "pinned-*"));
        Assert.Equal(["HP|int|integer|4"], RawSaveFile.Rows(pinned));
        // The pinned copy comes on top of the five and is not listed among them.
        Assert.Equal(SaveBackups.DefaultKeep, backups.Existing().Count);
    }

    /// <summary>Opens the save two days later and checks that its bytes were kept aside and the backup's "HP" 4 came back.</summary>
    private void AssertKeptAsideAndBackupRestored(TempFolder folder)
    {
        // Has to be read before opening, which moves this file to the set-aside name.
        byte[] original = File.ReadAllBytes(folder.SavePath);

        SaveStoreOpenResult result = OpenTwoDaysLater(folder);
        using SqliteSaveStore? store = result.Store;

        Assert.Equal(SaveStoreOpenStatus.RestoredFromBackup, result.Status);
        Assert.Equal(4, store?.GetInt("HP", 6));
        Assert.Equal(original, File.ReadAllBytes(folder.File(KeptAside)));
    }

    /// <summary>
    /// Leaves the save in place with the same HP as the backup, so callers must change, empty or
    /// remove it before opening. The store holds a row by then, so a backup is expected and the
    /// result is taken as not null.
    /// </summary>
    private string WriteBackupWithHp(TempFolder folder, int hp)
    {
        using SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath);
        store.SetInt("HP", hp);
        return new SaveBackups(folder.SavePath, _clock).TakeBackup(store)!;
    }

    /// <summary>
    /// Each call adds two more days, so a test that relies on KeptAside can call this only once.
    /// </summary>
    private SaveStoreOpenResult OpenTwoDaysLater(TempFolder folder)
    {
        _clock.Advance(TimeSpan.FromDays(2));
        return SaveStoreOpener.Open(folder.SavePath, _diagnostics, _clock);
    }
}
