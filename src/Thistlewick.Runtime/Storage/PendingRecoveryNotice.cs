using System.Globalization;

namespace Thistlewick.Runtime.Storage;

/// <summary>
/// Keeps the title's notice of a repaired save in a small file beside it ("save.db.notice")
/// until the player has seen it: a run killed before its title showed would otherwise lose the
/// news for good, and the next start, finding a good save, would have nothing to say.
/// </summary>
public static class PendingRecoveryNotice
{
    public const string Suffix = ".notice";

    private const string RestoredLine = "restored=";
    private const string TakenLine = "backup-taken-utc=";
    private const string KeptLine = "kept-as=";

    public static string PathFor(string savePath) => Path.GetFullPath(savePath) + Suffix;

    /// <summary>Writes the notice; a disk that refuses it only costs the notice a later start would repeat.</summary>
    public static void Keep(string savePath, SaveRecoveryNotice notice)
    {
        string[] lines =
        [
            RestoredLine + (notice.Restored ? "1" : "0"),
            TakenLine + (notice.BackupTakenAt?.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture) ?? string.Empty),
            KeptLine + (notice.KeptAs ?? string.Empty),
        ];
        try
        {
            string path = PathFor(savePath);
            File.WriteAllLines(path + ".tmp", lines);
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The notice still shows in this run.
        }
    }

    /// <summary>The notice a run before did not get to show, or null.</summary>
    public static SaveRecoveryNotice? Find(string savePath)
    {
        try
        {
            string path = PathFor(savePath);
            if (!File.Exists(path) || new FileInfo(path).Length > 4096)
            {
                return null;
            }

            string[] lines = File.ReadAllLines(path);
            string? Value(string prefix) => lines.FirstOrDefault(line => line.StartsWith(prefix, StringComparison.Ordinal))?[prefix.Length..];
            if (Value(RestoredLine) is not ("0" or "1") || Value(KeptLine) is not { } kept)
            {
                return null;
            }

            DateTime? taken = DateTime.TryParse(Value(TakenLine), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out DateTime utc)
                ? utc.ToLocalTime()
                : null;
            return new SaveRecoveryNotice(Value(RestoredLine) == "1", taken, kept.Length == 0 ? null : Path.GetFileName(kept));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Forgets the notice once the title has shown it.</summary>
    public static void Shown(string savePath)
    {
        try
        {
            File.Delete(PathFor(savePath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Shown once more at the next start: better twice than never.
        }
    }
}
