namespace Thistlewick.Game.Core;

/// <summary>One text in the four display languages, picked by language index.</summary>
public sealed class LocalizedText
{
    private readonly string[] _texts;

    public LocalizedText(string japanese, string english, string chinese, string korean)
    {
        _texts = [japanese, english, chinese, korean];
    }

    /// <summary>The text for a language index; an unusable index falls back like an unusable "LANG".</summary>
    public string this[int language] => _texts[LanguageIndex.Safe(language)];

    public string this[LANGUAGE_TYPE language] => this[(int)language];
}
