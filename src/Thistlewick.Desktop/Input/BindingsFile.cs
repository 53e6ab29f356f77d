using System.Text.Json;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Input;

/// <summary>
/// bindings.json in the config folder. Every field stands on its own: a bad section or action
/// keeps its default with a line naming the file and the field, and the rest of the file still
/// applies. What is read and what is printed are capped, so a huge or generated file can neither
/// slow the game nor fill the log.
/// </summary>
public static class BindingsFile
{
    /// <summary>A bindings file the game writes is about a kilobyte; anything past this is not one.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>How many unknown names one line lists before it only counts the rest.</summary>
    public const int MaxNamesShown = 10;

    private static readonly JsonDocumentOptions Reading = new() { MaxDepth = 8, CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static InputBindings Load(string path, IDiagnostics diagnostics)
    {
        if (ReadCapped(path, diagnostics) is not { } bytes)
        {
            return InputBindings.Defaults();
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes, Reading);
        }
        catch (JsonException e)
        {
            diagnostics.Warn($"{path} could not be read ({e.Message.Split('\n')[0]}); using the default bindings.");
            return InputBindings.Defaults();
        }

        using (document)
        {
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                string held = root.ValueKind == JsonValueKind.Null ? "null" : $"no keyboard or gamepad section ({BindingsJsonReader.Shortened(root.GetRawText())})";
                diagnostics.Warn($"{path} holds {held}; using the default bindings.");
                return InputBindings.Defaults();
            }

            BindingsJsonReader reader = BindingsJsonReader.Read(path, root);
            Report(path, reader, diagnostics);
            return reader.Bindings;
        }
    }

    /// <summary>Writes through a temporary file so a crash mid-write never leaves half a file.</summary>
    public static bool Save(string path, InputBindings bindings, IDiagnostics diagnostics)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            string temp = path + ".tmp";
            File.WriteAllBytes(temp, BindingsJsonWriter.Write(bindings));
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            diagnostics.Warn($"{path} could not be written ({e.Message}); the change lasts for this run only.");
            return false;
        }
    }

    private static byte[]? ReadCapped(string path, IDiagnostics diagnostics)
    {
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var buffer = new byte[MaxBytes + 1];
            int read = 0;
            for (int got; read < buffer.Length && (got = file.Read(buffer, read, buffer.Length - read)) > 0;)
            {
                read += got;
            }

            if (read > MaxBytes)
            {
                diagnostics.Warn($"{path} is over {MaxBytes / 1024} KB long, far more than bindings need; using the default bindings.");
                return null;
            }

            return buffer[..read];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            diagnostics.Warn($"{path} could not be read ({e.Message}); using the default bindings.");
            return null;
        }
    }

    private static void Report(string path, BindingsJsonReader reader, IDiagnostics diagnostics)
    {
        if (reader.Unknown.Count > 0)
        {
            IEnumerable<string> shown = reader.Unknown.Take(MaxNamesShown);
            string more = reader.Unknown.Count > MaxNamesShown ? $" and {reader.Unknown.Count - MaxNamesShown} more" : string.Empty;
            diagnostics.Warn($"{path} names unknown keys or actions ({string.Join(", ", shown)}{more}); they are ignored.");
        }

        foreach (string problem in reader.FieldProblems.Take(MaxNamesShown))
        {
            diagnostics.Warn(problem);
        }

        if (reader.FieldProblems.Count > MaxNamesShown)
        {
            diagnostics.Warn($"{path} has {reader.FieldProblems.Count - MaxNamesShown} more fields like these; they keep their defaults.");
        }

        if (reader.LeftWithoutKey.Count > 0)
        {
            string keeps = reader.LeftWithoutKey.Count == 1 ? "it keeps its default" : "they keep their defaults";
            diagnostics.Warn($"{path} leaves {string.Join(", ", reader.LeftWithoutKey)} with no usable key; {keeps}.");
        }
    }
}
