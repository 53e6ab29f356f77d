namespace Thistlewick.Desktop.Files;

/// <summary>
/// The files the game keeps for itself: the save with its journals, lock, backups and set-aside
/// copies, the settings, the bindings and the log. Nothing the player asks the game to write
/// (a screenshot) may land on one of them: a picture over save.db would cost the progress.
/// </summary>
public sealed class OwnFiles(HostFolders folders)
{
    private static readonly string[] SaveCompanions = ["-wal", "-shm", "-journal", ".lock", ".notice"];

    /// <summary>True when <paramref name="path"/> (or the file it links to) is one of the game's own files.</summary>
    public bool Holds(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }

        return IsOwn(full) || (LinkTarget(full) is { } target && IsOwn(target));
    }

    private bool IsOwn(string full)
    {
        string save = Path.GetFullPath(folders.SavePath);
        string backups = Path.Combine(Path.GetDirectoryName(save)!, "backups") + Path.DirectorySeparatorChar;
        string log = Path.GetFullPath(folders.LogPath);
        return Same(full, save)
            || SaveCompanions.Any(suffix => Same(full, save + suffix))
            || full.StartsWith(save + ".damaged", PathComparison)
            || full.StartsWith(backups, PathComparison)
            || Same(full, Path.GetFullPath(folders.SettingsPath))
            || Same(full, Path.GetFullPath(folders.BindingsPath))
            || Same(full, log)
            || full.StartsWith(log + ".", PathComparison);
    }

    private static string? LinkTarget(string full)
    {
        try
        {
            return new FileInfo(full).ResolveLinkTarget(returnFinalTarget: true)?.FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Windows and macOS file names ignore case, so a path differing only in case is the same file.
    private static StringComparison PathComparison =>
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    private static bool Same(string a, string b) => string.Equals(a, b, PathComparison);
}
