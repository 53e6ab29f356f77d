namespace Thistlewick.Game.Core;

/// <summary>
/// A list of texts per language, read as [language, entry]; the entry is an enumeration number or
/// a list position. Every language row has the same length, checked once when the table is made.
/// </summary>
public sealed class LocalizedGrid
{
    private readonly string[][] _rows;

    public LocalizedGrid(string[] japanese, string[] english, string[] chinese, string[] korean)
    {
        _rows = [japanese, english, chinese, korean];
        foreach (string[] row in _rows)
        {
            ArgumentNullException.ThrowIfNull(row);
            if (row.Length != japanese.Length)
            {
                throw new ArgumentException("Every language needs the same number of entries.", nameof(english));
            }
        }
    }

    public int EntryCount => _rows[0].Length;

    public string this[int language, int entry] => _rows[LanguageIndex.Safe(language)][entry];

    public string this[LANGUAGE_TYPE language, int entry] => this[(int)language, entry];

    public IReadOnlyList<string> Row(int language) => _rows[LanguageIndex.Safe(language)];

    /// <summary>One entry in the four languages, for a window that shows it on its own.</summary>
    public LocalizedText Entry(int entry) => new(_rows[0][entry], _rows[1][entry], _rows[2][entry], _rows[3][entry]);

    /// <summary>The entries from <paramref name="firstEntry"/> on, as a table of their own numbered from 0.</summary>
    public LocalizedGrid From(int firstEntry) =>
        new(_rows[0][firstEntry..], _rows[1][firstEntry..], _rows[2][firstEntry..], _rows[3][firstEntry..]);
}
