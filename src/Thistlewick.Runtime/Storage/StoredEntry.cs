namespace Thistlewick.Runtime.Storage;

/// <summary>
/// One key as held in memory: the kind it is locked to and its value, or no value when the
/// file holds something that does not fit the kind (a hand-edited row), so reads give their default.
/// </summary>
internal readonly record struct StoredEntry(SaveValueKind Kind, object? Value)
{
    /// <summary>Builds an entry from a row's kind name, SQLite storage class and raw value.</summary>
    public static StoredEntry? FromRow(string kindName, string storageClass, object raw)
    {
        SaveValueKind? kind = SaveValueKindNames.FromFileName(kindName);
        if (kind is null)
        {
            return null;
        }

        object? value = (kind.Value, storageClass, raw) switch
        {
            (SaveValueKind.Int, "integer", long whole) when whole is >= int.MinValue and <= int.MaxValue => (int)whole,
            (SaveValueKind.Float, "real", double real) => FiniteFloat(real),
            (SaveValueKind.Float, "integer", long whole) => FiniteFloat(whole),
            (SaveValueKind.String, "text", string text) => text,
            _ => null,
        };
        return new StoredEntry(kind.Value, value);
    }

    private static object? FiniteFloat(double value)
    {
        float narrowed = (float)value;
        return float.IsFinite(narrowed) ? narrowed : null;
    }
}
