/*
 * Builds the key and button labels for the controls help. For asks the bindings which keys and
 * buttons each action resolves to, then passes them through Key and Button, which hold the wording
 * and keep no state.
 */
using Microsoft.Xna.Framework.Input;
using Thistlewick.Runtime.Input;

namespace Thistlewick.Desktop.Input;

/// <summary>
/// The bindings as a player reads them on the keys and the pad, for the game's controls help:
/// arrows for the arrow keys, "Esc" for Escape, "D-pad ↑" for the pad's cross.
/// </summary>
public static class BindingNames
{
    public static ControlNames For(InputBindings bindings)
    {
        var keys = new Dictionary<string, IReadOnlyList<string>>();
        var pad = new Dictionary<string, IReadOnlyList<string>>();
        foreach (string action in InputBindings.Actions)
        {
            // Left and right Shift both read "Shift", so Distinct shows an action bound to both
            // just once. An action with no usable key still gets an entry, with an empty list.
            keys[action] = bindings.KeysFor(action).Select(Key).Distinct().ToList();
            pad[action] = bindings.ButtonsFor(action).Select(Button).Distinct().ToList();
        }

        return new ControlNames(keys, pad);
    }

    /// <summary>
    /// Digit keys are named D0 to D9 in the enum, so the offset from D0 gives the bare digit: D7
    /// becomes "7", and NumPad7 becomes "Num 7". Keys without an arm show their enum name, such as
    /// "Space".
    /// </summary>
    public static string Key(Keys key) => key switch
    {
        Keys.Up => "↑",
        Keys.Down => "↓",
        Keys.Left => "←",
        Keys.Right => "→",
        Keys.Escape => "Esc",
        Keys.Back => "Backspace",
        Keys.OemComma => ",",
        Keys.OemPeriod => ".",
        Keys.OemMinus => "-",
        Keys.OemPlus => "+",
        >= Keys.D0 and <= Keys.D9 => ((int)(key - Keys.D0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        >= Keys.NumPad0 and <= Keys.NumPad9 => "Num " + ((int)(key - Keys.NumPad0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Keys.LeftShift or Keys.RightShift => "Shift",
        Keys.LeftControl or Keys.RightControl => "Ctrl",
        Keys.LeftAlt or Keys.RightAlt => "Alt",
        _ => key.ToString(),
    };

    public static string Button(Buttons button) => button switch
    {
        Buttons.DPadUp => "D-pad ↑",
        Buttons.DPadDown => "D-pad ↓",
        Buttons.DPadLeft => "D-pad ←",
        Buttons.DPadRight => "D-pad →",
        Buttons.LeftShoulder => "LB",
        Buttons.RightShoulder => "RB",
        Buttons.LeftTrigger => "LT",
        Buttons.RightTrigger => "RT",
        Buttons.LeftStick => "L3",
        Buttons.RightStick => "R3",
        _ => button.ToString(),
    };
}
