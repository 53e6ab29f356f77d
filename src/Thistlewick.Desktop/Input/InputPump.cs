using Microsoft.Xna.Framework.Input;
using Thistlewick.Desktop.Rendering;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using NVector2 = System.Numerics.Vector2;

namespace Thistlewick.Desktop.Input;

/// <summary>
/// Once a frame, before the fixed steps: reads keyboard (plus keys a script holds down), gamepad
/// and mouse, and writes the move axis and new presses into the scene's input. The left mouse
/// button is a touch, mapped through the letterbox into canvas pixels. A key that went down and
/// up again between two reads (a tap shorter than a frame, from the keyboard's events or a
/// script) still counts as held for one read, so its press is never lost.
/// </summary>
public sealed class InputPump(InputBindings bindings, BindingsEditor? editor = null)
{
    private static readonly Buttons[] PadButtons = Enum.GetValues<Buttons>();
    private static readonly GameAction[] AllActions = Enum.GetValues<GameAction>();
    private readonly ActionMapper _mapper = new(bindings);
    private readonly HashSet<Keys> _keysLastWrite = [];
    private GamePadState _padLastWrite;
    private readonly HashSet<Keys> _scriptKeys = [];
    private readonly HashSet<Keys> _downSinceRead = [];
    private readonly HashSet<Buttons> _scriptButtons = [];
    private readonly HashSet<Buttons> _buttonsDownSinceRead = [];
    private bool _mouseDown;
    private int? _lastWheel;
    private NVector2 _lastMouse;

    /// <summary>The left stick a script holds (y up); zero when the script leaves the pad alone.</summary>
    public NVector2 ScriptStick { get; set; }

    /// <summary>Keys held this frame by the real keyboard and the script together.</summary>
    public HashSet<Keys> HeldKeys { get; } = [];

    /// <summary>The window's key-down event: remembered until the next read, even if the key is already up again.</summary>
    public void NoteKeyDown(Keys key) => _downSinceRead.Add(key);

    /// <summary>An Enter tap that went with Alt switched full screen: it presses nothing in the game.</summary>
    public void ForgetEnterTap() => _downSinceRead.Remove(Keys.Enter);

    public void SetScriptKey(Keys key, bool down)
    {
        if (down)
        {
            _scriptKeys.Add(key);
            _downSinceRead.Add(key);
        }
        else
        {
            _scriptKeys.Remove(key);
        }
    }

    /// <summary>A script presses or lets go of a pad button; a press let go before the next read still counts once.</summary>
    public void SetScriptButton(Buttons button, bool down)
    {
        if (down)
        {
            _scriptButtons.Add(button);
            _buttonsDownSinceRead.Add(button);
        }
        else
        {
            _scriptButtons.Remove(button);
        }
    }

    public void ReadKeys(KeyboardState keyboard)
    {
        HeldKeys.Clear();
        HeldKeys.UnionWith(keyboard.GetPressedKeys());
        HeldKeys.UnionWith(_scriptKeys);
        HeldKeys.UnionWith(_downSinceRead);
        _downSinceRead.Clear();

        // Alt+Enter switches full screen; it must not also press the action button.
        if (HeldKeys.Contains(Keys.LeftAlt) || HeldKeys.Contains(Keys.RightAlt))
        {
            HeldKeys.Remove(Keys.Enter);
        }
    }

    public void WriteActions(Scene? scene, GamePadState pad, double frameSeconds = 0)
    {
        GamePadState padNow = WithScriptPad(pad);
        // While the options window listens for a new binding, the press it takes reaches nothing
        // else; the mapper still sees it held, so it does not fire once bound. Not listening, the
        // editor takes nothing, so the newly-down lists are only made while it listens.
        bool taken = editor is { Listening: not null } && (editor.Capture(HeldKeys.Where(k => !_keysLastWrite.Contains(k)).ToArray())
            | editor.Capture(PadButtons.Where(b => padNow.IsConnected && padNow.IsButtonDown(b) && !_padLastWrite.IsButtonDown(b)).ToArray()));
        _keysLastWrite.Clear();
        _keysLastWrite.UnionWith(HeldKeys);
        _padLastWrite = padNow;
        IReadOnlyList<GameAction> pressed = _mapper.Update(HeldKeys, padNow, frameSeconds);
        if (taken)
        {
            pressed = [];
        }

        if (scene is null)
        {
            return;
        }

        scene.Input.Move = _mapper.Move;
        foreach (GameAction action in AllActions)
        {
            scene.Input.SetHeld(action, _mapper.IsHeld(action));
        }

        foreach (GameAction action in pressed)
        {
            scene.Input.Press(action);
        }
    }

    /// <summary>The real pad with the script's buttons and stick added; the real pad alone when the script holds nothing.</summary>
    private GamePadState WithScriptPad(GamePadState pad)
    {
        if (_scriptButtons.Count == 0 && _buttonsDownSinceRead.Count == 0 && ScriptStick == NVector2.Zero)
        {
            return pad;
        }

        var buttons = new HashSet<Buttons>(_scriptButtons);
        buttons.UnionWith(_buttonsDownSinceRead);
        _buttonsDownSinceRead.Clear();
        if (pad.IsConnected)
        {
            buttons.UnionWith(PadButtons.Where(pad.IsButtonDown));
        }

        var stick = new Microsoft.Xna.Framework.Vector2(ScriptStick.X, ScriptStick.Y);
        if (stick == Microsoft.Xna.Framework.Vector2.Zero && pad.IsConnected)
        {
            stick = pad.ThumbSticks.Left;
        }

        return new GamePadState(stick, Microsoft.Xna.Framework.Vector2.Zero, 0f, 0f, [.. buttons]);
    }

    /// <summary>One wheel notch is 120 in MonoGame's count; the first read only sets the baseline.</summary>
    private void SendWheel(Scene scene, MouseState mouse, Letterbox box, NVector2 position, bool windowActive)
    {
        int wheel = mouse.ScrollWheelValue;
        int delta = _lastWheel is { } last ? wheel - last : 0;
        _lastWheel = wheel;
        if (delta != 0 && windowActive && box.TryWindowToCanvas(position, out NVector2 canvas))
        {
            scene.Input.SendWheel(canvas, delta / 120f);
        }
    }

    /// <summary>
    /// The left button as a touch. With <paramref name="latched"/> (SDL's events since the last
    /// frame) every press and release counts, however short, and absolute moves are followed;
    /// without it the button's state now is all there is.
    /// </summary>
    public void WriteMouse(Scene? scene, MouseState mouse, Letterbox box, bool windowActive, IReadOnlyList<LatchedInput>? latched = null)
    {
        var position = new NVector2(mouse.X, mouse.Y);
        if (scene is null)
        {
            _mouseDown = false;
            return;
        }

        SendWheel(scene, mouse, box, position, windowActive);
        if (latched is not null)
        {
            foreach (LatchedInput input in latched)
            {
                var at = new NVector2(input.X, input.Y);
                switch (input.Kind)
                {
                    case LatchedKind.ButtonDown when windowActive:
                        Press(scene, box, at);
                        break;
                    case LatchedKind.ButtonUp:
                        Release(scene, box, at);
                        break;
                    case LatchedKind.Motion:
                        Drag(scene, box, at);
                        break;
                }
            }

            return;
        }

        bool held = mouse.LeftButton == ButtonState.Pressed && windowActive;
        if (held && !_mouseDown)
        {
            Press(scene, box, position);
        }
        else if (held)
        {
            Drag(scene, box, position);
        }
        else
        {
            Release(scene, box, position);
        }
    }

    private void Press(Scene scene, Letterbox box, NVector2 position)
    {
        if (!_mouseDown && box.TryWindowToCanvas(position, out NVector2 canvas))
        {
            _mouseDown = true;
            _lastMouse = position;
            scene.Input.SendPointer(PointerPhase.Down, new PointerEvent(0, canvas));
        }
    }

    private void Drag(Scene scene, Letterbox box, NVector2 position)
    {
        if (_mouseDown && position != _lastMouse)
        {
            _lastMouse = position;
            scene.Input.SendPointer(PointerPhase.Move, new PointerEvent(0, box.WindowToCanvasClamped(position)));
        }
    }

    private void Release(Scene scene, Letterbox box, NVector2 position)
    {
        if (_mouseDown)
        {
            _mouseDown = false;
            scene.Input.SendPointer(PointerPhase.Up, new PointerEvent(0, box.WindowToCanvasClamped(position)));
        }
    }
}
