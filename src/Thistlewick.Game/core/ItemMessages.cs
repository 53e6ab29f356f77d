namespace Thistlewick.Game.Core;

/// <summary>
/// The log lines of every giver of items. The name entry already carries its own colour. Japanese,
/// Chinese and Korean put the name first and the suffix directly after it; English reads the
/// other way round ("I got some wood."), so there the phrase leads and a full stop ends the line.
/// The Korean phrases are written with one particle (를, 는) and take the form the name asks for.
/// </summary>
public static class ItemMessages
{
    /// <summary>The gain phrase.</summary>
    public static readonly LocalizedText GetMes = new("を入手しました", "I got some ", "我们已经得到了", "를 손에 넣었다");

    /// <summary>The full phrase, for a count already at 999.</summary>
    public static readonly LocalizedText FullMes = new("はこれ以上持てません!", "I can't carry any more ", "我不能再持有任何", "는 더 이상 가질 수 없습니다");

    public static string Gain(string nameEntry, int language) => Join(nameEntry, GetMes[language], language);

    /// <summary>A node's full message: wrapped in red, so the phrase shows red while the name keeps its colour.</summary>
    public static string NodeFull(string nameEntry, int language) => TextColor.Wrap(TextColor.Red, Join(nameEntry, FullMes[language], language));

    /// <summary>A monster's full message, without the red wrapper.</summary>
    public static string MonsterFull(string nameEntry, int language) => Join(nameEntry, FullMes[language], language);

    /// <summary>The name and a phrase in the word order of the language; in Korean the phrase's particle fits the name.</summary>
    public static string Join(string nameEntry, string phrase, int language) => LanguageIndex.Safe(language) switch
    {
        (int)LANGUAGE_TYPE.EN => phrase + nameEntry + ".",
        (int)LANGUAGE_TYPE.KO => KoreanParticles.Join(nameEntry, phrase),
        _ => nameEntry + phrase,
    };
}
