namespace Thistlewick.Game.Core;

/// <summary>
/// The log lines of every giver of items. The name entry already carries its own colour, so it
/// comes first and the suffix follows directly, in every language.
/// </summary>
public static class ItemMessages
{
    /// <summary>The gain suffix.</summary>
    public static readonly LocalizedText GetMes = new("を入手しました", "I got some ", "我们已经得到了", "를 손에 넣었다");

    /// <summary>The full suffix, for a count already at 999.</summary>
    public static readonly LocalizedText FullMes = new("はこれ以上持てません!", "no more get.", "我不能再持有任何", "는 더 이상 가질 수 없습니다");

    public static string Gain(string nameEntry, int language) => nameEntry + GetMes[language];

    /// <summary>A node's full message: wrapped in red, so the suffix shows red while the name keeps its colour.</summary>
    public static string NodeFull(string nameEntry, int language) => TextColor.Wrap(TextColor.Red, nameEntry + FullMes[language]);

    /// <summary>A monster's full message, without the red wrapper.</summary>
    public static string MonsterFull(string nameEntry, int language) => nameEntry + FullMes[language];
}
