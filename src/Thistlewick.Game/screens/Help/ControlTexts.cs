using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens.Help;

/// <summary>The words of the keyboard and gamepad lines of the controls help, in the four display languages.</summary>
public static class ControlTexts
{
    public static readonly LocalizedText Keyboard = ScreenWords.Keyboard;
    public static readonly LocalizedText Gamepad = ScreenWords.Gamepad;
    public static readonly LocalizedText Walk = new("移動", "Movement", "移动", "이동");
    public static readonly LocalizedText Action = ScreenWords.Action;
    public static readonly LocalizedText Bag = ScreenWords.Bag;
    public static readonly LocalizedText Back = ScreenWords.BackKey;
    public static readonly LocalizedText Log = ScreenWords.Log;
    public static readonly LocalizedText Choose = new("選択", "Choose", "选择", "선택");
    public static readonly LocalizedText Confirm = new("決定", "Confirm", "确定", "확인");
    public static readonly LocalizedText LeftStick = new("左スティック", "left stick", "左摇杆", "왼쪽 스틱");

    /// <summary>Between a label and its keys.</summary>
    public static readonly LocalizedText Colon = ScreenWords.Colon;

    /// <summary>Between two keys that do the same.</summary>
    public static readonly LocalizedText Or = ScreenWords.Or;

    /// <summary>Between two controls on one line.</summary>
    public const string Gap = "   ";
}
