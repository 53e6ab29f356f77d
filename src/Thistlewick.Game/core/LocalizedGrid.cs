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
}
