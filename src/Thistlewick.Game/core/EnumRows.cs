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
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(keyOf);
        _what = what;
        All = [.. table];
        Keys = [.. All.Select(keyOf)];
        _byValue = new TRow?[All.Count == 0 ? 0 : All.Max(row => Index(keyOf(row))) + 1];
        foreach (TRow row in All)
        {
            TKey key = keyOf(row);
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

    private TRow? Find(TKey key)
    {
        int index = Index(key);
        return index >= 0 && index < _byValue.Length ? _byValue[index] : null;
    }

    private static int Index(TKey key) => Convert.ToInt32(key, CultureInfo.InvariantCulture);
}
