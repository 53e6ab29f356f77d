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
