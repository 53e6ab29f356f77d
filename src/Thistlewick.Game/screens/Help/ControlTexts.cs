using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens.Help;

/// <summary>The words of the keyboard and gamepad lines of the controls help, in the four display languages.</summary>
public static class ControlTexts
{
    public static readonly LocalizedText Keyboard = ScreenWords.Keyboard;
    public static readonly LocalizedText Gamepad = ScreenWords.Gamepad;
    public static readonly LocalizedText Walk = new("移動", "Walk", "移动", "이동");
    public static readonly LocalizedText Action = ScreenWords.Action;
    public static readonly LocalizedText Bag = new("アイテム", "Item bag", "物品袋", "아이템 가방");
    public static readonly LocalizedText Back = new("設定・閉じる", "Settings / close", "设置・关闭", "설정・닫기");
    public static readonly LocalizedText Choose = new("選ぶ", "Choose", "选择", "선택");
    public static readonly LocalizedText Press = new("決定", "Press", "确定", "결정");
    public static readonly LocalizedText LeftStick = new("左スティック", "left stick", "左摇杆", "왼쪽 스틱");

    /// <summary>Between a label and its keys.</summary>
    public static readonly LocalizedText Colon = new("：", ": ", "：", ": ");

    /// <summary>Between two keys that do the same.</summary>
    public static readonly LocalizedText Or = new("・", ", ", "、", ", ");

    /// <summary>Between two controls on one line.</summary>
    public const string Gap = "   ";
}
