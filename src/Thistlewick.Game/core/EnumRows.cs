using System.Globalization;

namespace Thistlewick.Game.Core;

/// <summary>
/// One row for each value of an enumeration that has one, kept in an array indexed by the value
/// and built from a single table. A value listed twice is refused when the table is built, and
/// asking for a value without a row throws: a new tool or dish left out of its table fails at
/// once instead of quietly borrowing another item's widgets and flags.
/// </summary>
public sealed class EnumRows<TKey, TRow>
    where TKey : struct, Enum
    where TRow : class
{
    private readonly TRow?[] _byValue;
    private readonly string _what;

    /// <param name="table">The rows in their display order, which <see cref="All"/> keeps.</param>
    /// <param name="keyOf">The value each row belongs to.</param>
    /// <param name="what">What a row is, for the messages ("workshop tool").</param>
    public EnumRows(IEnumerable<TRow> table, Func<TRow, TKey> keyOf, string what)
        : this(Keyed(table, keyOf), what)
    {
    }

    private EnumRows(IReadOnlyList<(TKey Key, TRow Row)> table, string what)
    {
        _what = what;
        All = [.. table.Select(entry => entry.Row)];
        Keys = [.. table.Select(entry => entry.Key)];
        _byValue = new TRow?[table.Count == 0 ? 0 : Math.Max(0, table.Max(entry => Index(entry.Key)) + 1)];
        foreach ((TKey key, TRow row) in table)
        {
            int index = Index(key);
            if (index < 0)
            {
                throw new ArgumentException($"The {what} table holds a row for {key}, which has no place in the array.", nameof(table));
            }

            if (_byValue[index] is not null)
            {
                throw new ArgumentException($"The {what} table holds two rows for {key}.", nameof(table));
            }

            _byValue[index] = row;
        }
    }

    /// <summary>Every row, in table order.</summary>
    public IReadOnlyList<TRow> All { get; }

    /// <summary>The values that have a row, in table order.</summary>
    public IReadOnlyList<TKey> Keys { get; }

    /// <summary>The row of <paramref name="key"/>; throws when the table has none.</summary>
    public TRow this[TKey key] =>
        Find(key) ?? throw new ArgumentOutOfRangeException(nameof(key), key, $"There is no {_what} row for {key}.");

    public bool Has(TKey key) => Find(key) is not null;

    /// <summary>A row of another kind for every row here, under the same values and in the same order.</summary>
    public EnumRows<TKey, TOther> Select<TOther>(Func<TRow, TOther> make)
        where TOther : class
    {
        ArgumentNullException.ThrowIfNull(make);
        return new EnumRows<TKey, TOther>([.. Keys.Zip(All, (key, row) => (key, make(row)))], _what);
    }

    private TRow? Find(TKey key)
    {
        int index = Index(key);
        return index >= 0 && index < _byValue.Length ? _byValue[index] : null;
    }

    private static List<(TKey Key, TRow Row)> Keyed(IEnumerable<TRow> table, Func<TRow, TKey> keyOf)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(keyOf);
        return [.. table.Select(row => (keyOf(row), row))];
    }

    private static int Index(TKey key) => Convert.ToInt32(key, CultureInfo.InvariantCulture);
}
