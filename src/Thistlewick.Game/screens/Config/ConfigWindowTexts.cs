using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens.Config;

/// <summary>The in-game settings window's heading and button captions, in the four display languages.</summary>
internal static class ConfigWindowTexts
{
    public static LocalizedText Title() => ScreenWords.SettingsHeading;

    public static LocalizedText LogOn() => new("ログを表示", "Show log", "查看日志", "로그보기");

    public static LocalizedText LogOff() => new("ログを非表示", "Hide log", "隐藏日志", "로그 숨기기");

    public static LocalizedText SetumeiButton() => ScreenWords.Controls;

    public static LocalizedText TitleButton() => ScreenWords.BackToTitle;

    public static LocalizedText StoryButton() => ScreenWords.Story;
}
