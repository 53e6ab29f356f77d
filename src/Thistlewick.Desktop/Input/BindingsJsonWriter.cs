using System.Text.Json;

namespace Thistlewick.Desktop.Input;

/// <summary>Writes bindings.json with <see cref="Utf8JsonWriter"/>: the two sections, each action with its names, in the game's order.</summary>
internal static class BindingsJsonWriter
{
    public static byte[] Write(InputBindings bindings)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection(json, "Keyboard", bindings.Keyboard);
            WriteSection(json, "Gamepad", bindings.Gamepad);
            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    private static void WriteSection(Utf8JsonWriter json, string name, Dictionary<string, List<string>> map)
    {
        json.WriteStartObject(name);
        // The game's actions first, in their order; anything else the map holds after them.
        foreach (string action in InputBindings.Actions.Where(map.ContainsKey).Concat(map.Keys.Except(InputBindings.Actions)))
        {
            json.WriteStartArray(action);
            foreach (string key in map[action] ?? [])
            {
                json.WriteStringValue(key);
            }

            json.WriteEndArray();
        }

        json.WriteEndObject();
    }
}
