/*
 * Supplies the settings window's captions; each call builds a new LocalizedText, whose strings
 * must stay in the order Japanese, English, Chinese, Korean.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens;

/// <summary>The in-game settings window's heading and button captions, in the four display languages.</summary>
internal static class ConfigWindowTexts
{
    public static LocalizedText Title() => new("設定画面", "Setting", "配置屏幕", "설정 화면");

    /// <summary>
    /// Worded as the action on offer, "Show log", not as a state.
    /// </summary>
    public static LocalizedText LogOn() => new("ログを表示", "Show log", "查看日志", "로그보기");

    public static LocalizedText LogOff() => new("ログを非表示", "Hide log", "隐藏日志", "로그 숨기기");

    public static LocalizedText SetumeiButton() => new("操作説明", "Operation", "操作说明", "작업 설명");

    public static LocalizedText TitleButton() => new("タイトル", "Title", "标题", "제목");

    public static LocalizedText StoryButton() => new("ストーリー", "Story", "故事", "스토리");
}
