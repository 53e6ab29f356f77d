namespace Thistlewick.Runtime.Input;

/// <summary>What the keyboard, gamepad and on-screen controls can ask for; one action map feeds them all.</summary>
public enum GameAction
{
    /// <summary>The context button: attack, cut, break, gather, open (and start on the title).</summary>
    Action,
    OpenBag,
    /// <summary>Close the top window, or open the settings when none is open.</summary>
    Back,
    Confirm,
}

public enum PointerPhase { Down, Move, Up }
