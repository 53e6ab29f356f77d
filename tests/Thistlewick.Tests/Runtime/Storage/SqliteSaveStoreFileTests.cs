using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Runtime.Storage;

/// <summary>What only the file store has to get right: hand-edited rows, the lock, the layout.</summary>
public sealed class SqliteSaveStoreFileTests
{
    /// <summary>
    /// Pairs the kind a row claims with a value that does not fit it. 3,000,000,000 is above the
    /// int limit of 2,147,483,647, and 1e300 is far beyond the float limit of about 3.4e38; the
    /// others have the wrong storage type or a fraction.
    /// </summary>
    public static TheoryData<string, object, SaveValueKind> HandEditedRows => new()
    {
        { "int", "abc", SaveValueKind.Int },
        { "int", 2.5, SaveValueKind.Int },
        { "int", 3_000_000_000L, SaveValueKind.Int },
        { "int", new byte[] { 1, 2 }, SaveValueKind.Int },
        { "float", "loud", SaveValueKind.Float },
        { "float", 1e300, SaveValueKind.Float },
        { "string", 5L, SaveValueKind.String },
        { "string", 1.5, SaveValueKind.String },
    };

    [Theory]
    [MemberData(nameof(HandEditedRows))]
    public void A_row_holding_a_value_of_the_wrong_kind_reads_as_the_default_and_can_be_repaired(string kindName, object raw, SaveValueKind kind)
    {
        using var folder = new TempFolder();
        // Opening and closing once creates the file with its table, so that a raw row can be
        // inserted.
        SqliteSaveStore.Open(folder.SavePath).Dispose();
        RawSaveFile.InsertRow(folder.SavePath, "edited", kindName, raw);

        using SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath);
        // HasKey goes by the row being there, not by whether its value can be used, so the key
        // exists while its read gives the default.
        Assert.True(store.HasKey("edited"));
        Assert.Equal(StoreValues.Default(kind), StoreValues.Read(store, "edited", kind));

        StoreValues.Write(store, "edited", kind, StoreValues.Sample(kind));
        Assert.Equal(StoreValues.Sample(kind), StoreValues.Read(store, "edited", kind));
    }

    [Fact]
    public void A_whole_number_in_a_float_row_reads_as_that_float()
    {
        using var folder = new TempFolder();
        SqliteSaveStore.Open(folder.SavePath).Dispose();
        RawSaveFile.InsertRow(folder.SavePath, "BGM", "float", 1L);

        using SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath);
        // The fallback differs from 1, so an unreadable row would show up as 0.2.
        Assert.Equal(1f, store.GetFloat("BGM", 0.2f));
    }

    [Fact]
    public void The_file_keeps_one_row_per_key_with_its_kind_name_and_a_real_for_floats()
    {
        using var folder = new TempFolder();
        using (SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath))
        {
            store.SetInt("HP", 6);
            // The second write to the same key has to replace the row, so only 5 is expected
            // below.
            store.SetInt("HP", 5);
            store.SetFloat("BGM", 0.2f);
            store.SetString("TreeTimer01", "none");
        }

        // 0.2 has no exact binary form. The nearest float, widened to SQLite's eight-byte real,
        // prints as 0.20000000298023224.
        Assert.Equal(
            ["BGM|float|real|0.20000000298023224", "HP|int|integer|5", "TreeTimer01|string|text|none"],
            RawSaveFile.Rows(folder.SavePath));
    }

    /// <summary>
    /// SQLite numbers its synchronous levels, and 2 is FULL. Its integers come back as long, hence
    /// 2L.
    /// </summary>
    [Theory]
    [InlineData("PRAGMA journal_mode", "wal")]
    [InlineData("PRAGMA synchronous", 2L)]
    [InlineData("PRAGMA locking_mode", "exclusive")]
    public void The_file_is_journalled_and_synced_for_durable_single_writes(string pragma, object expected)
    {
        using var folder = new TempFolder();
        using SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath);
        using Microsoft.Data.Sqlite.SqliteCommand query = store.Connection.CreateCommand();
        // The synchronous and locking modes belong to a connection and not to the file, so they
        // have to be asked on the store's own.
        query.CommandText = pragma;

        Assert.Equal(expected, query.ExecuteScalar());
    }

    [Fact]
    public void A_second_open_of_a_file_in_use_is_refused_as_locked_and_changes_nothing()
    {
        using var folder = new TempFolder();
        using SqliteSaveStore first = SqliteSaveStore.Open(folder.SavePath);
        first.SetInt("HP", 4);

        Assert.Throws<SaveStoreLockedException>(() => SqliteSaveStore.Open(folder.SavePath));

        first.SetInt("HP", 3);
        Assert.Equal(3, first.GetInt("HP", 6));
    }

    [Fact]
    public void A_write_the_disk_refuses_is_reported_once_and_the_run_keeps_the_value()
    {
        using var folder = new TempFolder();
        var diagnostics = new RecordingDiagnostics();
        using SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath, diagnostics);
        store.Connection.DefaultTimeout = 0;
        using (Microsoft.Data.Sqlite.SqliteCommand readOnly = store.Connection.CreateCommand())
        {
            // Makes SQLite refuse changes on this connection while reads still work, which stands
            // in for a disk that takes no writes.
            readOnly.CommandText = "PRAGMA query_only = ON";
            readOnly.ExecuteNonQuery();
        }

        store.SetInt("Mat0", 1);
        store.SetInt("Mat0", 2);

        // Neither write reached the table, so the 2 comes from the change the store holds.
        Assert.Equal(2, store.GetInt("Mat0"));
        string warning = Assert.Single(diagnostics.Lines);
        Assert.Contains(folder.SavePath, warning, StringComparison.Ordinal);
    }

    /// <summary>
    /// Crosses each kind of row with the kinds it is not. An int row, for example, is written as a
    /// float and as a string, which makes six cases for three kinds.
    /// </summary>
    public static TheoryData<string, object, SaveValueKind> RowsOfAnotherKind
    {
        get
        {
            var data = new TheoryData<string, object, SaveValueKind>();
            (string Kind, object Raw)[] rows = [("int", 15L), ("float", 1.5), ("string", "15")];
            foreach ((string kind, object raw) in rows)
            {
                foreach (SaveValueKind written in Enum.GetValues<SaveValueKind>().Where(k => k.ToFileName() != kind))
                {
                    data.Add(kind, raw, written);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(RowsOfAnotherKind))]
    public void A_hand_edited_row_of_another_kind_is_repaired_by_the_games_next_write(string rowKind, object raw, SaveValueKind written)
    {
        using var folder = new TempFolder();
        SqliteSaveStore.Open(folder.SavePath).Dispose();
        RawSaveFile.InsertRow(folder.SavePath, "Mat5", rowKind, raw);

        using (SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath))
        {
            StoreValues.Write(store, "Mat5", written, StoreValues.Sample(written));
        }

        // The float is spelled out because its ToString follows the current culture and could give
        // a decimal comma. 0.75 is exact in binary, so the stored real prints the same.
        string value = written == SaveValueKind.Float ? "0.75" : StoreValues.Sample(written).ToString()!;
        // The kind name and the storage class both have to follow the new write; a row with only
        // its value changed would still be mismatched.
        Assert.Equal([$"Mat5|{written.ToFileName()}|{StorageClass(written)}|{value}"], RawSaveFile.Rows(folder.SavePath));
    }

    [Fact]
    public void Writes_the_disk_refused_are_written_once_it_takes_writes_again()
    {
        using var folder = new TempFolder();
        var diagnostics = new RecordingDiagnostics();
        using (SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath, diagnostics))
        {
            store.Connection.DefaultTimeout = 0;
            SetQueryOnly(store, true);
            store.SetString("TreeTimer00", "-1");
            store.SetString("TreeTimer01", "-2");
            store.SetInt("Mat5", 1);
            store.SetInt("Mat5", 2);
            SetQueryOnly(store, false);
            // This write goes through and has to bring the held ones with it, without any explicit
            // retry.
            store.SetString("TreeTimer02", "-3");
        }

        Assert.Equal(
            ["Mat5|int|integer|2", "TreeTimer00|string|text|-1", "TreeTimer01|string|text|-2", "TreeTimer02|string|text|-3"],
            RawSaveFile.Rows(folder.SavePath));
        // Four refused writes make a single warning, and the second line tells that they were
        // written after all.
        Assert.Equal(2, diagnostics.Lines.Count);
        Assert.Contains("written again", diagnostics.Lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void Writes_the_disk_refused_are_tried_again_when_the_store_closes()
    {
        using var folder = new TempFolder();
        using (SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath, new RecordingDiagnostics()))
        {
            store.Connection.DefaultTimeout = 0;
            SetQueryOnly(store, true);
            store.SetString("AnimalTimer00", "-7");
            // No write follows, so only the closing of the store at the end of the block can save
            // the held change.
            SetQueryOnly(store, false);
        }

        Assert.Equal(["AnimalTimer00|string|text|-7"], RawSaveFile.Rows(folder.SavePath));
    }

    [Fact]
    public void Every_episode_of_refused_writes_is_reported_and_its_end_too_even_when_one_key_is_rewritten()
    {
        using var folder = new TempFolder();
        var diagnostics = new RecordingDiagnostics();
        using (SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath, diagnostics))
        {
            store.Connection.DefaultTimeout = 0;
            // The first round writes 10 and 11, the second 20 and 21, so the file has to end with
            // 21.
            foreach (int episode in new[] { 1, 2 })
            {
                SetQueryOnly(store, true);
                store.SetInt("Mat5", episode * 10);
                store.SetInt("Mat5", (episode * 10) + 1);
                // Changes are held per key: the second write replaces the first and the count
                // stays at 1.
                Assert.Equal(1, store.HeldWrites);
                // A retry that is refused returns false and keeps the change. It adds no line, as
                // the four expected at the end show.
                Assert.False(store.RetryHeldWrites());

                SetQueryOnly(store, false);
                Assert.True(store.RetryHeldWrites());
                Assert.Equal(0, store.HeldWrites);
            }

            Assert.Equal(2, store.RefusedEpisodes);
        }

        Assert.Equal(["Mat5|int|integer|21"], RawSaveFile.Rows(folder.SavePath));
        // Each round gives one warning and one all-clear, in that order; the second round must not
        // be silenced by the first.
        Assert.Collection(
            diagnostics.Lines,
            line => Assert.Contains("could not be written", line, StringComparison.Ordinal),
            line => Assert.Contains("written again", line, StringComparison.Ordinal),
            line => Assert.Contains("could not be written", line, StringComparison.Ordinal),
            line => Assert.Contains("written again", line, StringComparison.Ordinal));
    }

    [Fact]
    public void Changes_still_held_when_the_store_closes_are_counted_as_lost()
    {
        using var folder = new TempFolder();
        var diagnostics = new RecordingDiagnostics();
        // Closed by hand further down instead of by a using, because the checks come after the
        // close.
        SqliteSaveStore store = SqliteSaveStore.Open(folder.SavePath, diagnostics);
        store.Connection.DefaultTimeout = 0;
        SetQueryOnly(store, true);
        store.SetInt("Mat5", 1);
        store.SetInt("Mat6", 2);
        // Writes are still refused here, so the last attempt on closing fails too.
        store.Dispose();

        // The count stays readable after the close and covers two keys, which matches the number
        // in the message.
        Assert.Equal(2, store.HeldWrites);
        Assert.Contains("2 changes of this run are lost", diagnostics.Lines[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// query_only applies to one connection only, so it has to be set on the store's own to affect
    /// its writes.
    /// </summary>
    private static void SetQueryOnly(SqliteSaveStore store, bool on)
    {
        using Microsoft.Data.Sqlite.SqliteCommand command = store.Connection.CreateCommand();
        command.CommandText = on ? "PRAGMA query_only = ON" : "PRAGMA query_only = OFF";
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Gives the storage class expected in the third part of a raw row; a kind other than int or
    /// float is stored as text.
    /// </summary>
    private static string StorageClass(SaveValueKind kind) => kind switch
    {
        SaveValueKind.Int => "integer",
        SaveValueKind.Float => "real",
        _ => "text",
    };
}
