/*
 * Builds a new table on each call, its four entries in the order Japanese, English, Chinese,
 * Korean, which a changed or added text must keep.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens;

/// <summary>The seven texts of the title screen, one table each.</summary>
internal static class TitleTexts
{
    public static LocalizedText GameTitle() => new("Thistlewick", "Thistlewick", "Thistlewick", "Thistlewick");

    /// <summary>
    /// The name is the same in all four languages, repeated so that each has its entry.
    /// </summary>
    public static LocalizedText GameSubTitle() => new("Emberfold", "Emberfold", "Emberfold", "Emberfold");

    public static LocalizedText GameStart() => new("タップしてゲームスタート", "Tap to Start", "点击开始游戏", "탭하여 게임 시작");

    public static LocalizedText ConfTitle() => new("設定画面", "Setting", "配置屏幕", "설정 화면");

    public static LocalizedText Language() => new("日本語", "English", "中国", "한국");

    public static LocalizedText Story() => new("ストーリー", "Story", "故事", "스토리");

    public static LocalizedText Mail() => new("お問い合わせ", "Contact Us", "联系我们", "문의");
}
