using System.Numerics;
using Thistlewick.Runtime.Input;

namespace Thistlewick.Desktop.Scripting;

/// <summary>One timed line of a run script, at <see cref="Seconds"/> of game time from the start.</summary>
public abstract record ScriptEvent(double Seconds, int LineNumber);

/// <summary>A key goes down or up; the key is a MonoGame key name.</summary>
public sealed record KeyScriptEvent(double Seconds, int LineNumber, Microsoft.Xna.Framework.Input.Keys Key, bool Down)
    : ScriptEvent(Seconds, LineNumber);

/// <summary>A touch presses, drags or releases at a canvas point.</summary>
public sealed record TouchScriptEvent(double Seconds, int LineNumber, PointerPhase Phase, Vector2 Position)
    : ScriptEvent(Seconds, LineNumber);

public sealed record ScreenshotScriptEvent(double Seconds, int LineNumber, string Path)
    : ScriptEvent(Seconds, LineNumber);

public sealed record QuitScriptEvent(double Seconds, int LineNumber)
    : ScriptEvent(Seconds, LineNumber);

/// <summary>A gamepad button goes down or up; the button is a MonoGame button name (A, B, Start, DPadDown, ...).</summary>
public sealed record PadScriptEvent(double Seconds, int LineNumber, Microsoft.Xna.Framework.Input.Buttons Button, bool Down)
    : ScriptEvent(Seconds, LineNumber);

/// <summary>The gamepad's left stick moves to a tilt (each axis -1..1, y up) and stays there until the next stick line.</summary>
public sealed record StickScriptEvent(double Seconds, int LineNumber, Vector2 Tilt)
    : ScriptEvent(Seconds, LineNumber);

/// <summary>The mouse wheel turns by some notches (positive scrolls up) over a canvas point.</summary>
public sealed record WheelScriptEvent(double Seconds, int LineNumber, float Notches, Vector2 Position)
    : ScriptEvent(Seconds, LineNumber);
