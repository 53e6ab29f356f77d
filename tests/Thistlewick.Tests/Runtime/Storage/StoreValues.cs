using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Runtime.Storage;

/// <summary>Reads and writes a store by kind, so one table of cases covers all three kinds.</summary>
internal static class StoreValues
{
    public static void Write(ISaveStore store, string key, SaveValueKind kind, object value)
    {
        switch (kind)
        {
            case SaveValueKind.Int:
                store.SetInt(key, (int)value);
                break;
            case SaveValueKind.Float:
                store.SetFloat(key, (float)value);
                break;
            default:
                store.SetString(key, (string)value);
                break;
        }
    }

    /// <summary>Reads with the store's own default for the kind.</summary>
    public static object Read(ISaveStore store, string key, SaveValueKind kind) => kind switch
    {
        SaveValueKind.Int => store.GetInt(key),
        SaveValueKind.Float => store.GetFloat(key),
        _ => store.GetString(key),
    };

    public static object Sample(SaveValueKind kind) => kind switch
    {
        SaveValueKind.Int => 42,
        SaveValueKind.Float => 0.75f,
        _ => "-8584657712345678901",
    };

    public static object Default(SaveValueKind kind) => kind switch
    {
        SaveValueKind.Int => 0,
        SaveValueKind.Float => 0f,
        _ => string.Empty,
    };
}
