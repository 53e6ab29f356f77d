using Thistlewick.Desktop.Files;
using Thistlewick.Desktop.Rendering;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Hosting;

/// <summary>Writes the frame just drawn (the canvas, 1280x720, before scaling) as a PNG file.</summary>
public static class Screenshot
{
    public static bool Save(CanvasPresenter frame, string path, IDiagnostics diagnostics)
    {
        try
        {
            string full = Path.GetFullPath(path);
            if (FolderInTheWay(full) is { } folder)
            {
                diagnostics.Warn(folder);
                return false;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            using FileStream stream = File.Create(full);
            frame.SaveFrameAsPng(stream);
            diagnostics.Info($"Screenshot written to {full}.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            diagnostics.Warn($"The screenshot {path} could not be written ({e.Message}).");
            return false;
        }
    }

    /// <summary>The reason to refuse the run when a screenshot would be written over one of the game's own files; null when none would.</summary>
    public static string? OverOwnFile(IEnumerable<string> paths, OwnFiles own) =>
        paths.FirstOrDefault(own.Holds) is { } path
            ? $"The screenshot {path} would be written over one of the game's own files (the save, its backups, the settings, the bindings or the log); choose another name."
            : null;

    /// <summary>
    /// The plain reason when a folder stands where the picture should go: the system would only
    /// answer "access denied", which sends the player looking at permissions.
    /// </summary>
    public static string? FolderInTheWay(string fullPath) =>
        Directory.Exists(fullPath) ? $"The screenshot {fullPath} is a folder, not a file; no picture was written." : null;
}
