namespace Thistlewick.Desktop.Input;

/// <summary>What happened to the pointer, in window pixels, as the system reported it.</summary>
public enum LatchedKind { ButtonDown, ButtonUp, Motion, WindowToggle }

/// <summary>One input event kept until the next frame reads it (a click shorter than a frame, an F11 tap).
/// <paramref name="ByEnter"/>: a full-screen switch made with Alt+Enter, whose Enter must press nothing else.</summary>
public readonly record struct LatchedInput(LatchedKind Kind, int X = 0, int Y = 0, bool ByEnter = false);
