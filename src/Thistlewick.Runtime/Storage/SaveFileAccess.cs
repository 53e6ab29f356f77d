using Microsoft.Data.Sqlite;

namespace Thistlewick.Runtime.Storage;

/// <summary>
/// Says in plain words why a save cannot be used at all. SQLite's own messages ("disk I/O
/// error", "unable to open database file") name neither the file nor the fix, so the common
/// causes are looked for first: a folder where the file should be, a folder or file the game may
/// not write.
/// </summary>
internal static class SaveFileAccess
{
    private const string Elsewhere = "or start the game with --data-dir pointing to another folder";

    private const int Full = 13;
    private const int ReadOnly = 8;
    private const int CannotOpen = 14;
    private const int DiskError = 10;

    /// <summary>A plain reason the save at <paramref name="path"/> cannot be used, or null when it looks usable.</summary>
    public static string? Problem(string path)
    {
        if (Directory.Exists(path))
        {
            return $"The save file {path} is a folder, not a file. Move the folder away, {Elsewhere}.";
        }

        string folder = Path.GetDirectoryName(path) ?? ".";
        try
        {
            // The save needs its folder as well as its file: the journal files are made beside it.
            string probe = Path.Combine(folder, $".thistlewick-write-check-{Environment.ProcessId}");
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return $"The save folder {folder} cannot be written ({fault.Message}). Make it writable, {Elsewhere}.";
        }

        if (File.Exists(path))
        {
            try
            {
                using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite))
                {
                }
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                return $"The save file {path} cannot be written ({fault.Message}). Make it writable (for example chmod u+w), {Elsewhere}.";
            }
        }

        return null;
    }

    /// <summary>The message for a fault met while opening, with the cause in plain words where it is known.</summary>
    public static string CannotUse(string path, Exception fault)
    {
        string cause = fault is SqliteException sqlite ? sqlite.SqliteErrorCode switch
        {
            Full => "the disk is full",
            ReadOnly => "the file or its folder is read-only",
            CannotOpen => "the file cannot be opened; check that it and its folder exist and may be written",
            DiskError => "the disk reported an error while reading or writing it",
            _ => sqlite.Message,
        } : fault.Message;
        return $"The save file {path} cannot be used: {cause}. Free some space or fix the permissions, {Elsewhere}.";
    }
}
