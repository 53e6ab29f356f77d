using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Files;

/// <summary>
/// Reads a flat JSON settings object field by field: a field with a value of the wrong kind
/// (a hand edit such as <c>"Fullscreen": "yes"</c>) keeps its default with one line naming the
/// file and the field, and every good field is still used. Only a file that is not a JSON object
/// at all falls back as a whole (see <see cref="JsonFileStore"/>). Unknown fields are ignored, as a
/// newer or older game's file may have them. The fields and their readers come from the
/// type's compiled (source-generated) JSON contract, so nothing is reflected on or made at run time.
/// </summary>
public static class FieldwiseJsonFile
{
    public static T Load<T>(string path, Func<T> defaults, JsonTypeInfo<T> type, IDiagnostics diagnostics)
        where T : class
    {
        if (!File.Exists(path))
        {
            return defaults();
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            diagnostics.Warn($"{path} could not be read ({e.Message.Split('\n')[0]}); using the defaults.");
            return defaults();
        }

        using (document)
        {
            T settings = defaults();
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                diagnostics.Warn($"{path} does not hold a JSON object; using the defaults.");
                return settings;
            }

            foreach (JsonProperty field in document.RootElement.EnumerateObject())
            {
                if (FieldOf(type, field.Name) is { } property)
                {
                    Apply(settings, property, field, path, diagnostics);
                }
            }

            return settings;
        }
    }

    private static JsonPropertyInfo? FieldOf(JsonTypeInfo type, string name) =>
        type.Properties.FirstOrDefault(p => p.Set is not null && string.Equals(p.Name, name, StringComparison.OrdinalIgnoreCase));

    private static void Apply(object settings, JsonPropertyInfo property, JsonProperty field, string path, IDiagnostics diagnostics)
    {
        try
        {
            object? value = field.Value.Deserialize(property.Options.GetTypeInfo(property.PropertyType));
            if (value is null && property.PropertyType.IsValueType)
            {
                throw new JsonException("null");
            }

            property.Set!(settings, value);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            diagnostics.Warn($"{path}: \"{property.Name}\" has a value that is not valid ({Shortened(field.Value)}); it keeps its default.");
        }
    }

    /// <summary>The bad value as the file has it, cut short so one line stays one line.</summary>
    private static string Shortened(JsonElement value)
    {
        string text = value.GetRawText().ReplaceLineEndings(" ");
        return text.Length <= 40 ? text : text[..40] + "...";
    }
}
