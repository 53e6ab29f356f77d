using Thistlewick.Desktop.Input;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Desktop.Scripting;

/// <summary>Plays a run script into the game: keys, pad buttons and the stick into the input
/// pump, touches and wheel turns straight to the scene, screenshots and quit back to the window.</summary>
public sealed class ScriptDriver(IReadOnlyList<ScriptEvent> events, InputPump input)
{
    private readonly ScriptPlayer _player = new(events);

    /// <summary>Applies what is due at <paramref name="gameSeconds"/>; screenshots to take go to <paramref name="screenshots"/>.</summary>
    public bool Apply(double gameSeconds, Scene? scene, List<string> screenshots)
    {
        bool quit = false;
        foreach (ScriptEvent e in _player.TakeDue(gameSeconds))
        {
            switch (e)
            {
                case KeyScriptEvent key:
                    input.SetScriptKey(key.Key, key.Down);
                    break;
                case PadScriptEvent pad:
                    input.SetScriptButton(pad.Button, pad.Down);
                    break;
                case StickScriptEvent stick:
                    input.ScriptStick = stick.Tilt;
                    break;
                case WheelScriptEvent wheel:
                    scene?.Input.SendWheel(wheel.Position, wheel.Notches);
                    break;
                case TouchScriptEvent touch:
                    scene?.Input.SendPointer(touch.Phase, new PointerEvent(0, touch.Position));
                    break;
                case ScreenshotScriptEvent shot:
                    screenshots.Add(shot.Path);
                    break;
                case QuitScriptEvent:
                    quit = true;
                    break;
            }
        }

        return quit;
    }
}
