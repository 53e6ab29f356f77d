using System.Globalization;
using System.Numerics;
using System.Text;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// A run script written as steps: each event names the game time it happens at, and the text
/// comes out in time order (events at the same time keep the order they were added in).
/// </summary>
public sealed class RunScript
{
    /// <summary>How long a tap holds the touch down, in game seconds.</summary>
    public const double TapHold = 0.1;

    private readonly List<(double Seconds, int Order, string Text)> _events = [];

    public RunScript KeyDown(double seconds, string key) => Add(seconds, $"key down {key}");

    public RunScript KeyUp(double seconds, string key) => Add(seconds, $"key up {key}");

    /// <summary>Holds a key from <paramref name="seconds"/> for <paramref name="duration"/>.</summary>
    public RunScript HoldKey(double seconds, string key, double duration) => KeyDown(seconds, key).KeyUp(seconds + duration, key);

    /// <summary>A press and release at one canvas point, like a finger tapping a button.</summary>
    public RunScript Tap(double seconds, Vector2 canvasPoint) =>
        Add(seconds, $"touch down {Number(canvasPoint.X)} {Number(canvasPoint.Y)}")
            .Add(seconds + TapHold, $"touch up {Number(canvasPoint.X)} {Number(canvasPoint.Y)}");

    /// <summary>Holds a gamepad button (MonoGame's name: A, B, Start, DPadDown, ...) from <paramref name="seconds"/> for <paramref name="duration"/>.</summary>
    public RunScript HoldButton(double seconds, string button, double duration) =>
        Add(seconds, $"pad down {button}").Add(seconds + duration, $"pad up {button}");

    /// <summary>Tilts the gamepad's left stick (y up) for <paramref name="duration"/>, then lets it go back to the middle.</summary>
    public RunScript TiltStick(double seconds, Vector2 tilt, double duration) =>
        Add(seconds, $"stick {Number(tilt.X)} {Number(tilt.Y)}").Add(seconds + duration, "stick 0 0");

    public RunScript Screenshot(double seconds, string path) => Add(seconds, $"screenshot {path}");

    public RunScript Quit(double seconds) => Add(seconds, "quit");

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var e in _events.OrderBy(e => e.Seconds).ThenBy(e => e.Order))
        {
            text.Append("at ").Append(Number(e.Seconds)).Append(' ').AppendLine(e.Text);
        }

        return text.ToString();
    }

    private RunScript Add(double seconds, string text)
    {
        _events.Add((seconds, _events.Count, text));
        return this;
    }

    private static string Number(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
