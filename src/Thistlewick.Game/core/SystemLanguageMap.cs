namespace Thistlewick.Game.Core;

/// <summary>Maps the device's system language to a display language; anything unrecognised gets English.</summary>
public static class SystemLanguageMap
{
    private static readonly char[] Separators = ['-', '_', '.', '@', ' ', '('];

    /// <param name="systemLanguage">An IETF or POSIX tag ("zh-Hant", "ja_JP.UTF-8") or an English name ("Korean", "ChineseSimplified").</param>
    public static LANGUAGE_TYPE FromSystemLanguage(string? systemLanguage)
    {
        if (string.IsNullOrWhiteSpace(systemLanguage))
        {
            return LANGUAGE_TYPE.EN;
        }

        string primary = systemLanguage.Trim().Split(Separators, 2)[0].ToUpperInvariant();
        return primary switch
        {
            "ZH" or "ZHO" or "CHI" or "CHINESE" or "CHINESESIMPLIFIED" or "CHINESETRADITIONAL" => LANGUAGE_TYPE.CH,
            "JA" or "JPN" or "JAPANESE" => LANGUAGE_TYPE.JP,
            "KO" or "KOR" or "KOREAN" => LANGUAGE_TYPE.KO,
            _ => LANGUAGE_TYPE.EN,
        };
    }
}
