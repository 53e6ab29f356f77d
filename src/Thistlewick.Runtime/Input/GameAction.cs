namespace Thistlewick.Runtime.Input;

/// <summary>
/// What the keyboard, gamepad and on-screen controls can ask for; one action map feeds them all.
/// While a window is open, the window's focus takes the navigation presses, <see cref="Confirm"/>
/// and <see cref="Action"/> (both press the focused control), so none of them reaches the hero.
/// </summary>
public enum GameAction
{
    /// <summary>The context button: attack, cut, break, gather, open (and start on the title).</summary>
    Action,
    OpenBag,
    /// <summary>Close the top window, or open the settings when none is open.</summary>
    Back,
    Confirm,
    /// <summary>A walk key or stick direction newly pressed: moves a window's focus (the walk itself is <see cref="InputState.Move"/>).</summary>
    NavigateUp,
    NavigateDown,
    NavigateLeft,
    NavigateRight,
    /// <summary>Moves a window's focus to the next control in its order (Tab).</summary>
    FocusNext,
    /// <summary>Opens the message log when no window is open, and closes it again.</summary>
    OpenLog,
}

public enum PointerPhase { Down, Move, Up }
