using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens;

/// <summary>Words several screens show with the same meaning, in the four display languages; each screen's own table points here.</summary>
public static class ScreenWords
{
    /// <summary>The button that goes back to the title screen (settings, game over, ending).</summary>
    public static readonly LocalizedText BackToTitle = new("タイトル", "Title", "标题", "타이틀");

    /// <summary>The heading of the settings window, on the title screen and in the game.</summary>
    public static readonly LocalizedText SettingsHeading = new("設定画面", "Setting", "配置屏幕", "설정 화면");

    /// <summary>The button that opens the story again.</summary>
    public static readonly LocalizedText Story = new("ストーリー", "Story", "故事", "스토리");

    /// <summary>The title's button that opens the ending again, once it has been seen.</summary>
    public static readonly LocalizedText Ending = new("エンディング", "Ending", "结局", "엔딩");

    /// <summary>The controls help: the settings button that opens it and its own heading.</summary>
    public static readonly LocalizedText Controls = new("操作説明", "Operation", "操作说明", "조작 설명");

    public static readonly LocalizedText Keyboard = new("キーボード", "Keyboard", "键盘", "키보드");
    public static readonly LocalizedText Gamepad = new("ゲームパッド", "Gamepad", "手柄", "게임패드");

    /// <summary>The action control: harvest, attack, examine.</summary>
    public static readonly LocalizedText Action = new("アクション", "Action", "动作", "액션");

    /// <summary>The item bag, by its own window title.</summary>
    public static readonly LocalizedText Bag = new("アイテム袋", "Item bag", "物品袋", "아이템 가방");

    /// <summary>The back control: on the farm it opens the settings, in a window it closes it.</summary>
    public static readonly LocalizedText BackKey = new("設定・閉じる", "Settings / close", "设置/关闭", "설정/닫기");

    /// <summary>The message log, as the controls help and the options name its key.</summary>
    public static readonly LocalizedText Log = new("ログ", "Log", "日志", "로그");

    /// <summary>The settings' button that ends the game (the save is always up to date).</summary>
    public static readonly LocalizedText Quit = new("ゲーム終了", "Quit", "退出游戏", "게임 종료");

    /// <summary>Between a label and what follows it; Japanese and Chinese take the full-width colon.</summary>
    public static readonly LocalizedText Colon = new("：", ": ", "：", ": ");

    /// <summary>Between two keys or buttons that do the same.</summary>
    public static readonly LocalizedText Or = new("・", ", ", "、", ", ");
}
