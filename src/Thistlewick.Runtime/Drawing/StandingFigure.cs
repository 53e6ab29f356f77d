using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Drawing;

/// <summary>
/// Marks a figure that stands in the world (the hero, a monster): everything its object and the
/// objects below it draw is ordered among the rest of the world as one piece, by the figure's
/// foot, so whichever figure stands lower on screen is drawn in front, gauge and gear included.
/// Within the figure its parts keep their own layer and sort order.
/// </summary>
public sealed class StandingFigure : Component
{
    /// <summary>The world layer the figure stands on.</summary>
    public int Layer { get; set; } = 1;

    /// <summary>From the object's position down (negative) to its feet, in world units.</summary>
    public float FootOffset { get; set; }

    public float FootY => Owner.Position.Y + FootOffset;
}
