using System.Text.Json;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Files;

/// <summary>Reads and writes a small JSON settings file; a missing file gives the defaults
/// quietly, a damaged one gives the defaults and one line saying which file was ignored.</summary>
public static class JsonFileStore
{
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true, PropertyNameCaseInsensitive = true };

    public static T Load<T>(string path, Func<T> defaults, IDiagnostics diagnostics)
        where T : class
    {
        if (!File.Exists(path))
        {
            return defaults();
        }

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) ?? defaults();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            diagnostics.Warn($"{path} could not be read ({e.Message.Split('\n')[0]}); using the defaults.");
            return defaults();
        }
    }

    /// <summary>Writes through a temporary file so a crash mid-write never leaves half a file.</summary>
    public static bool Save<T>(string path, T value, IDiagnostics diagnostics)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            string temp = path + ".tmp";
            File.WriteAllText(temp, JsonSerializer.Serialize(value, Options));
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            diagnostics.Warn($"{path} could not be written ({e.Message}); the change lasts for this run only.");
            return false;
        }
    }
}
