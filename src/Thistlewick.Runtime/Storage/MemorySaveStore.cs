namespace Thistlewick.Runtime.Storage;

/// <summary>A store held in memory, with the same kind rules as the file store; for tests and
/// benchmarks. Numbers are held unboxed, so a write in a measured step makes no garbage of its own.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    private readonly record struct Held(SaveValueKind Kind, int Int, float Float, string? Text);

    private readonly Dictionary<string, Held> _values = new(StringComparer.Ordinal);

    public int WriteCount { get; private set; }
    public IReadOnlyCollection<string> Keys => _values.Keys;

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out Held held) && held.Kind == SaveValueKind.Int ? held.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out Held held) && held.Kind == SaveValueKind.Float ? held.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out Held held) && held.Kind == SaveValueKind.String ? held.Text! : defaultValue;

    public void SetInt(string key, int value) => Write(key, new Held(SaveValueKind.Int, value, 0f, null));

    public void SetFloat(string key, float value)
    {
        // The file store cannot hold NaN and no reader can use an endless value: refused alike.
        if (float.IsFinite(value))
        {
            Write(key, new Held(SaveValueKind.Float, 0, value, null));
        }
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, new Held(SaveValueKind.String, 0, 0f, value));
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.ContainsKey(key);
    }

    private void Write(string key, Held value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // A write of another kind replaces the key's kind too, as in the file store.
        _values[key] = value;
        WriteCount++;
    }
}
