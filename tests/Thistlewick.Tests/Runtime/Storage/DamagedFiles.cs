/*
 * Produces broken save files for tests, chosen by one of the strings in Names. Some are written as
 * plain bytes or text, some start as a real save made through SqliteSaveStore and are then
 * spoiled, and others are built with raw SQL that bypasses the store. Where a real save comes
 * first, its store is closed before the file is altered.
 */
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Runtime.Storage;

/// <summary>Ways a save file can be broken, each written to a path.</summary>
internal static class DamagedFiles
{
    public static IReadOnlyList<string> Names { get; } = ["garbage", "text", "truncated", "foreign tables", "other columns", "bogus kind"];

    public static void Write(string name, string path)
    {
        switch (name)
        {
            case "garbage":
                // A fixed pattern (0, 31, 62 and so on), the same on every run. It does not begin
                // with the header text that marks a SQLite file.
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 31 % 251))]);
                break;
            case "text":
                File.WriteAllText(path, "HP=6\nStamina=100\n");
                break;
            case "truncated":
                WriteLargeSave(path);
                using (FileStream file = File.Open(path, FileMode.Open))
                {
                    // The header survives, but the later half of the pages is gone.
                    file.SetLength(file.Length / 2);
                }

                break;
            case "foreign tables":
                RawSaveFile.Execute(path, "CREATE TABLE players(id INTEGER PRIMARY KEY, name TEXT)");
                break;
            case "bogus kind":
                // A row written around the kind rule, which the integrity check does not look at.
                using (SqliteSaveStore store = SqliteSaveStore.Open(path))
                {
                    // The row must exist first, or the UPDATE below would match nothing and leave
                    // a sound save.
                    store.SetInt("Mat7", 41);
                }

                RawSaveFile.Execute(path, "PRAGMA ignore_check_constraints = ON; UPDATE entries SET kind = 'bogus' WHERE key = 'Mat7'");
                break;
            // Takes "other columns" and any name without a case: the table has the expected name
            // but not its columns.
            default:
                RawSaveFile.Execute(path, "CREATE TABLE entries(a, b)");
                break;
        }
    }

    /// <summary>A real save big enough to span many pages.</summary>
    public static void WriteLargeSave(string path)
    {
        using SqliteSaveStore store = SqliteSaveStore.Open(path);
        for (int i = 0; i < 2000; i++)
        {
            // Numbered keys keep all 2000 entries apart, giving 400,000 characters of values; the
            // letter repeats every 26 entries, so entry 27 holds b's.
            store.SetString("TreeTimer" + i, new string((char)('a' + (i % 26)), 200));
        }
    }
}
