using System.Numerics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Drawing;

/// <summary>
/// Draws its object between where the last two steps left it, so a 60 Hz or 144 Hz screen shows
/// the 50 Hz world moving evenly instead of repeating a picture now and then. Only the picture
/// is moved: <see cref="Placing"/> puts the object at its in-between place for one frame's
/// drawing and puts it back before any step can see it. A jump further than
/// <see cref="JumpDistance"/> in one step (a retry, the stairs) is drawn at once, not slid across.
/// </summary>
public sealed class SmoothMotion : Component
{
    /// <summary>World units moved in one step beyond which the move is a jump, not a walk.</summary>
    public const float JumpDistance = 1f;

    private Vector2 _previous;
    private Vector2 _held;
    private bool _stepped;

    /// <summary>Where it is drawn <paramref name="between"/> (0..1) of the way from the last step's place to this one's.</summary>
    public Vector2 DrawnAt(float between)
    {
        Vector2 now = Owner.LocalPosition;
        if (!_stepped || Vector2.Distance(_previous, now) > JumpDistance)
        {
            return now;
        }

        return Vector2.Lerp(_previous, now, Math.Clamp(between, 0f, 1f));
    }

    /// <summary>Before each step: the place the step starts from.</summary>
    internal void StepStarts()
    {
        _previous = Owner.LocalPosition;
        _stepped = true;
    }

    /// <summary>Puts every smooth object of the scene at its in-between place until the returned scope ends.</summary>
    public static PlacedForDrawing Placing(Scene scene, float between)
    {
        ArgumentNullException.ThrowIfNull(scene);
        IReadOnlyList<SmoothMotion> movers = scene.Parts.Find<SmoothMovers>()?.All ?? [];
        for (int i = 0; i < movers.Count; i++)
        {
            SmoothMotion mover = movers[i];
            mover._held = mover.Owner.LocalPosition;
            mover.Owner.LocalPosition = mover.DrawnAt(between);
        }

        return new PlacedForDrawing(scene);
    }

    /// <summary>Ends a frame's in-between placing: every object is back where the steps left it.</summary>
    public readonly struct PlacedForDrawing(Scene scene) : IDisposable
    {
        public void Dispose()
        {
            IReadOnlyList<SmoothMotion> movers = scene.Parts.Find<SmoothMovers>()?.All ?? [];
            for (int i = 0; i < movers.Count; i++)
            {
                movers[i].Owner.LocalPosition = movers[i]._held;
            }
        }
    }

    protected internal override void OnEnable()
    {
        _stepped = false;
        Scene.Parts.Get(SmoothMovers.Make).Add(this);
    }

    protected internal override void OnDisable() => Scene.Parts.Find<SmoothMovers>()?.Remove(this);

    protected internal override void OnDestroy() => Scene.Parts.Find<SmoothMovers>()?.Remove(this);
}
