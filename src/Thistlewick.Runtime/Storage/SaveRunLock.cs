namespace Thistlewick.Runtime.Storage;

/// <summary>
/// Decides which copy of the game runs on a save, before anything beside the save is made,
/// moved or removed: the copy that holds the lock file ("save.db.lock") for the whole run. A
/// second copy started at the same moment (a double-click on the icon) finds it held and stops
/// without touching a file. The lock is the system's own (released when the process ends, even
/// by a kill), so a stale lock file never keeps the game from starting; the file itself is
/// never removed, since removing it could let two copies each hold a lock on a different file.
/// </summary>
public sealed class SaveRunLock : IDisposable
{
    public const string Suffix = ".lock";

    // What .NET reports when the file is held by another open: Windows' sharing and lock
    // violations, and on Linux and macOS flock's "would block" (EWOULDBLOCK, 11 and 35).
    private const int SharingViolation = 32;
    private const int LockViolation = 33;
    private const int WouldBlockLinux = 11;
    private const int WouldBlockMac = 35;

    private readonly FileStream _file;

    private SaveRunLock(FileStream file) => _file = file;

    /// <summary>
    /// Takes the run lock of the save at <paramref name="savePath"/>; throws
    /// <see cref="SaveStoreLockedException"/> while another copy of the game holds it.
    /// </summary>
    public static SaveRunLock Take(string savePath)
    {
        string path = Path.GetFullPath(savePath) + Suffix;
        try
        {
            return new SaveRunLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1));
        }
        catch (IOException fault) when (HeldElsewhere(fault))
        {
            throw new SaveStoreLockedException(SaveFileLoader.LockedMessage(savePath), fault);
        }
    }

    public void Dispose() => _file.Dispose();

    private static bool HeldElsewhere(IOException fault) =>
        OperatingSystem.IsWindows() ? (fault.HResult & 0xFFFF) is SharingViolation or LockViolation
        : OperatingSystem.IsMacOS() ? fault.HResult == WouldBlockMac
        : fault.HResult == WouldBlockLinux;
}
