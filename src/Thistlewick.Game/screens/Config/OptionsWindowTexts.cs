/*
 * Supplies the words OptionsWindow.Refresh puts on screen at each step, picked by the language
 * index read when the window opens. Each text therefore keeps one argument order: Japanese,
 * English, Chinese, Korean. Action turns a host action name into a row label, or null for a name
 * it doesn't list, and the window then shows the raw name.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Input;

namespace Thistlewick.Game.Screens.Config;

/// <summary>The options window's texts in the four display languages.</summary>
internal static class OptionsWindowTexts
{
    /// <summary>
    /// The settings window also uses this as the caption of its options button.
    /// </summary>
    public static readonly LocalizedText Title = new("オプション", "Options", "选项", "옵션");
    public static readonly LocalizedText HoldToRepeat = new("長押しで連続アクション", "Hold to repeat", "长按重复动作", "길게 눌러 반복");
    public static readonly LocalizedText FewerFlashes = new("点滅を減らす", "Fewer flashes", "减少闪烁", "깜빡임 줄이기");
    public static readonly LocalizedText LargerText = new("文字を大きく", "Larger text", "大字体", "큰 글자");
    /// <summary>
    /// Ends a switch's caption, after its name and ScreenWords.Colon.
    /// </summary>
    public static readonly LocalizedText On = new("オン", "On", "开", "켬");
    public static readonly LocalizedText Off = new("オフ", "Off", "关", "끔");
    public static readonly LocalizedText Keyboard = ScreenWords.Keyboard;
    public static readonly LocalizedText Gamepad = ScreenWords.Gamepad;
    /// <summary>
    /// Replaces the bound keys only while Listening equals that row's action and the keyboard.
    /// </summary>
    public static readonly LocalizedText PressKey = new("キーを押してください", "Press a key", "请按下按键", "키를 누르세요");
    public static readonly LocalizedText PressButton = new("ボタンを押してください", "Press a button", "请按下手柄按钮", "버튼을 누르세요");
    public static readonly LocalizedText Unbound = new("なし", "none", "无", "없음");
    public static readonly LocalizedText Reset = new("初期設定に戻す", "Reset to defaults", "恢复默认", "기본값으로 되돌리기");
    /// <summary>
    /// Names the colour in words, so it must change together with OptionsWindow.ConflictColour.
    /// </summary>
    public static readonly LocalizedText Conflict = new("赤：他の操作と重複", "Red: used by two actions", "红色：与其他操作冲突", "빨간색: 다른 동작과 중복");

    /// <summary>The rows of rebindable actions, by the host's action names.</summary>
    public static LocalizedText? Action(string action) => action switch
    {
        ControlNames.MoveUp => new("上へ", "Up", "上", "위"),
        ControlNames.MoveDown => new("下へ", "Down", "下", "아래"),
        ControlNames.MoveLeft => new("左へ", "Left", "左", "왼쪽"),
        ControlNames.MoveRight => new("右へ", "Right", "右", "오른쪽"),
        ControlNames.Action => ScreenWords.Action,
        ControlNames.Back => ScreenWords.BackKey,
        ControlNames.OpenBag => ScreenWords.Bag,
        ControlNames.OpenLog => ScreenWords.Log,
        _ => null,
    };
}
