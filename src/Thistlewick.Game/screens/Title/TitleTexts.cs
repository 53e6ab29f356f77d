using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens.Title;

/// <summary>The seven texts of the title screen, one table each.</summary>
internal static class TitleTexts
{
    public static LocalizedText GameTitle() => new("Thistlewick", "Thistlewick", "Thistlewick", "Thistlewick");

    public static LocalizedText GameSubTitle() => new("Emberfold", "Emberfold", "Emberfold", "Emberfold");

    public static LocalizedText GameStart() => new("タップしてゲームスタート", "Tap to Start", "点击开始游戏", "탭하여 게임 시작");

    public static LocalizedText ConfTitle() => ScreenWords.SettingsHeading;

    public static LocalizedText Language() => new("日本語", "English", "中文", "한국어");

    public static LocalizedText Story() => ScreenWords.Story;

    public static LocalizedText Mail() => new("お問い合わせ", "Contact Us", "联系我们", "문의");

    /// <summary>The button that opens the producer's social page.</summary>
    public static readonly LocalizedText Social = new("SNS", "Social", "社交", "SNS");
}
