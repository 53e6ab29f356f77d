using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Files;

/// <summary>Reads and writes a small JSON settings file; a missing file gives the defaults
/// quietly, a damaged one gives the defaults and one line saying which file was ignored.</summary>
public static class JsonFileStore
{
    /// <summary>Reads a file through its compiled (source-generated) reader; see <see cref="HostJsonContext"/>.</summary>
    public static T Load<T>(string path, Func<T> defaults, JsonTypeInfo<T> type, IDiagnostics diagnostics)
        where T : class =>
        Read(path, defaults, text => JsonSerializer.Deserialize(text, type), diagnostics);

    /// <summary>Writes a file through its compiled (source-generated) writer (see <see cref="HostJsonContext"/>),
    /// by way of a temporary file so a crash mid-write never leaves half a file.</summary>
    public static bool Save<T>(string path, T value, JsonTypeInfo<T> type, IDiagnostics diagnostics) =>
        Write(path, () => JsonSerializer.Serialize(value, type), diagnostics);

    private static T Read<T>(string path, Func<T> defaults, Func<string, T?> parse, IDiagnostics diagnostics)
        where T : class
    {
        if (!File.Exists(path))
        {
            return defaults();
        }

        try
        {
            return parse(File.ReadAllText(path)) ?? defaults();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            diagnostics.Warn($"{path} could not be read ({e.Message.Split('\n')[0]}); using the defaults.");
            return defaults();
        }
    }

    private static bool Write(string path, Func<string> serialize, IDiagnostics diagnostics)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            string temp = path + ".tmp";
            File.WriteAllText(temp, serialize());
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
