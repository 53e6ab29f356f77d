namespace Thistlewick.Runtime.Storage;

/// <summary>A store held in memory, with the same kind rules as the file store; for tests.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public int WriteCount { get; private set; }
    public IReadOnlyCollection<string> Keys => _values.Keys;

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out object? value) && value is int stored ? stored : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out object? value) && value is float stored ? stored : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out object? value) && value is string stored ? stored : defaultValue;

    public void SetInt(string key, int value) => Write(key, value);

    public void SetFloat(string key, float value)
    {
        // The file store cannot hold NaN and no reader can use an endless value: refused alike.
        if (float.IsFinite(value))
        {
            Write(key, value);
        }
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, value);
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.ContainsKey(key);
    }

    private void Write(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // A write of another kind replaces the key's kind too, as in the file store.
        _values[key] = value;
        WriteCount++;
    }
}
