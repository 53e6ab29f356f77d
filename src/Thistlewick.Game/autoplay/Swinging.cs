using System.Numerics;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// Strikes one target until it is taken: a touch of the stick to face it, then the action
/// button, again and again. Gives up (and says so) when the hero has wandered out of reach or
/// has swung well past the blows the target should need.
/// </summary>
public sealed class Swinging(AutoplayHands hands, AutoplayLog log)
{
    /// <summary>The swing's animation, after which the next press counts.</summary>
    public const float SwingSeconds = 0.6f;

    /// <summary>Blows allowed beyond those the hit points call for: a swing that missed, a face that was not yet turned.</summary>
    private const int SpareSwings = 3;

    private int _allowed;
    private int _halfSwings;

    public IWorkTarget? Target { get; private set; }

    /// <summary>What happened to the target at the last step.</summary>
    public enum Outcome { Swinging, Taken, GaveUp }

    public void Begin(IWorkTarget target, int blowsNeeded)
    {
        Target = target;
        _allowed = 2 * (blowsNeeded + SpareSwings);
        _halfSwings = 0;
    }

    public void Drop() => Target = null;

    /// <summary>One step of work; the caller pauses for <see cref="SwingSeconds"/> after a swing.</summary>
    public Outcome Step(Scene scene, Vector2 at, out bool swung)
    {
        swung = false;
        IWorkTarget target = Target!;
        if (target.IsTaken)
        {
            log.Write($"took {target.Name}");
            Target = null;
            return Outcome.Taken;
        }

        if (_halfSwings >= _allowed || Vector2.Distance(at, target.Position) > target.Reach)
        {
            log.Write($"could not take {target.Name} from ({at.X:0.0}, {at.Y:0.0}); leaving it for a while");
            Target = null;
            return Outcome.GaveUp;
        }

        float side = MathF.Sign(target.Position.X - at.X);
        if (_halfSwings % 2 == 0)
        {
            hands.Walk(scene, new Vector2(side == 0 ? 1 : side * 0.2f, 0));
        }
        else
        {
            hands.Stand(scene);
            hands.Press(scene, GameAction.Action);
            swung = true;
        }

        _halfSwings++;
        return Outcome.Swinging;
    }
}
