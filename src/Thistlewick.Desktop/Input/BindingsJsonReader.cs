using System.Text.Json;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Input;

/// <summary>
/// Reads bindings.json field by field over <see cref="JsonDocument"/>, with no reflection: each
/// section ("Keyboard", "Gamepad") and each action in it stands on its own, so one bad field
/// costs only that field, which keeps its default. Problems are collected for
/// <see cref="BindingsFile"/> to report in a few capped lines.
/// </summary>
internal sealed class BindingsJsonReader
{
    /// <summary>More names than this for one action are a damaged or generated file; the first ones are used.</summary>
    public const int MaxNamesPerAction = 8;

    private readonly string _path;

    private BindingsJsonReader(string path) => _path = path;

    public InputBindings Bindings { get; } = InputBindings.Defaults();

    /// <summary>Names that are no key, button or action: ignored, reported once.</summary>
    public List<string> Unknown { get; } = [];

    /// <summary>Actions the file names but leaves with no usable key, as "Action (keyboard)": they keep their defaults.</summary>
    public List<string> LeftWithoutKey { get; } = [];

    /// <summary>Whole lines about one field or section (wrong type, not one key, too many names).</summary>
    public List<string> FieldProblems { get; } = [];

    public static BindingsJsonReader Read(string path, JsonElement root)
    {
        var reader = new BindingsJsonReader(path);
        foreach (JsonProperty section in root.EnumerateObject())
        {
            if (SectionNamed(section.Name) is not { } device)
            {
                reader.Unknown.Add(Shortened(section.Name));
                continue;
            }

            reader.ReadSection(section, device);
        }

        return reader;
    }

    private static BindingDevice? SectionNamed(string name) =>
        string.Equals(name, "Keyboard", StringComparison.OrdinalIgnoreCase) ? BindingDevice.Keyboard
        : string.Equals(name, "Gamepad", StringComparison.OrdinalIgnoreCase) ? BindingDevice.Gamepad
        : null;

    private void ReadSection(JsonProperty section, BindingDevice device)
    {
        switch (section.Value.ValueKind)
        {
            case JsonValueKind.Object:
                break;
            case JsonValueKind.Null:
                FieldProblems.Add($"{_path}: \"{section.Name}\" is null; the {DeviceWord(device)} keeps its default bindings.");
                return;
            default:
                FieldProblems.Add($"{_path}: \"{section.Name}\" is not a section of actions ({Shortened(section.Value)}); the {DeviceWord(device)} keeps its default bindings.");
                return;
        }

        foreach (JsonProperty action in section.Value.EnumerateObject())
        {
            string? known = InputBindings.Actions.FirstOrDefault(a => string.Equals(a, action.Name, StringComparison.OrdinalIgnoreCase));
            if (known is null)
            {
                Unknown.Add(Shortened(action.Name));
                continue;
            }

            ReadAction(section.Name, action, known, device);
        }
    }

    private void ReadAction(string sectionName, JsonProperty field, string action, BindingDevice device)
    {
        string label = $"{action} ({DeviceWord(device)})";
        string where = $"{_path}: \"{sectionName}.{field.Name}\"";
        if (field.Value.ValueKind == JsonValueKind.Null)
        {
            LeftWithoutKey.Add(label);
            return;
        }

        if (field.Value.ValueKind != JsonValueKind.Array)
        {
            FieldProblems.Add($"{where} is not a list of names ({Shortened(field.Value)}); {label} keeps its default.");
            return;
        }

        var names = new List<string>();
        int count = 0;
        foreach (JsonElement item in field.Value.EnumerateArray())
        {
            if (++count > MaxNamesPerAction)
            {
                FieldProblems.Add($"{where} holds {field.Value.GetArrayLength()} names; only the first {MaxNamesPerAction} are used.");
                break;
            }

            if (item.ValueKind == JsonValueKind.Null)
            {
                continue;
            }

            if (item.ValueKind != JsonValueKind.String)
            {
                FieldProblems.Add($"{where} holds {Shortened(item)}, which is not a name; the field is not used and {label}, with no usable key from the file, keeps its default.");
                return;
            }

            string name = item.GetString()!;
            switch (BindingNameCheck.Of(name, device))
            {
                case BindingNameKind.OneName:
                    names.Add(name);
                    break;
                case BindingNameKind.NotOneName:
                    FieldProblems.Add($"{where} holds \"{Shortened(name)}\", which is not one {(device == BindingDevice.Keyboard ? "key" : "button")}; the field is not used and {label}, with no usable key from the file, keeps its default.");
                    return;
                default:
                    Unknown.Add(Shortened(name));
                    break;
            }
        }

        if (names.Count == 0)
        {
            LeftWithoutKey.Add(label);
            return;
        }

        Map(device)[action] = names;
    }

    private Dictionary<string, List<string>> Map(BindingDevice device) =>
        device == BindingDevice.Keyboard ? Bindings.Keyboard : Bindings.Gamepad;

    private static string DeviceWord(BindingDevice device) => device == BindingDevice.Keyboard ? "keyboard" : "gamepad";

    /// <summary>What the file has, cut short, so a line about it stays one short line.</summary>
    public static string Shortened(string text)
    {
        string flat = text.ReplaceLineEndings(" ");
        return flat.Length <= 40 ? flat : flat[..40] + "...";
    }

    private static string Shortened(JsonElement value) => Shortened(value.GetRawText());
}
