using System.Numerics;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// The autoplayer's only way into the game: the same walk vector, button presses and touches
/// a person gives. A tap is a touch down on one step and up on the next, as a finger makes it,
/// so a button sees both halves of the click.
/// </summary>
public sealed class AutoplayHands
{
    /// <summary>Far from the mouse's pointer number, so a player's mouse and the autoplayer never share a touch.</summary>
    public const int PointerId = 41;

    private Vector2? _touchHeld;

    /// <summary>Every press and tap given so far: the balance table's "actions".</summary>
    public long Actions { get; private set; }

    /// <summary>True while a tap's release is still to come; nothing else is done meanwhile.</summary>
    public bool IsTapping => _touchHeld is not null;

    /// <summary>Finishes a tap begun on the last step. Returns true when it did (the step's input is spent).</summary>
    public bool FinishTap(Scene scene)
    {
        if (_touchHeld is not { } point)
        {
            return false;
        }

        _touchHeld = null;
        scene.Input.SendPointer(PointerPhase.Up, new PointerEvent(PointerId, point));
        return true;
    }

    public void Walk(Scene scene, Vector2 direction) => scene.Input.Move = direction.LengthSquared() > 1f ? Vector2.Normalize(direction) : direction;

    public void Stand(Scene scene) => scene.Input.Move = Vector2.Zero;

    public void Press(Scene scene, GameAction action)
    {
        scene.Input.Press(action);
        Actions++;
    }

    public void Tap(Scene scene, Vector2 canvasPoint)
    {
        Stand(scene);
        scene.Input.SendPointer(PointerPhase.Down, new PointerEvent(PointerId, canvasPoint));
        _touchHeld = canvasPoint;
        Actions++;
    }

    /// <summary>Turns the mouse wheel over a point of the canvas: positive shows what lies further up a list.</summary>
    public void Wheel(Scene scene, Vector2 canvasPoint, float notches)
    {
        scene.Input.SendWheel(canvasPoint, notches);
        Actions++;
    }

    /// <summary>A player who takes over lifts the autoplayer's finger and stick.</summary>
    public void Release(Scene? scene)
    {
        if (scene is not null)
        {
            FinishTap(scene);
            Stand(scene);
        }

        _touchHeld = null;
    }
}
