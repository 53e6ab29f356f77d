using System.Numerics;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// Where a monster can hurt the hero and where the sword reaches it, from what the screen shows
/// of both: a monster strikes only once the hero's body touches its own, and its blow lands in
/// a circle round the middle of its picture; the sword sweeps a box in front of the hero that
/// reaches a little below his feet. Measured from the hero's feet (a quarter tile below his
/// middle) and the monster's feet (the bottom of its picture), in tiles; the picture size
/// scales the monster's part.
/// </summary>
public static class MonsterReachGeometry
{
    public static readonly Vector2 HeroFeet = new(0f, -0.25f);

    /// <summary>The hero's body circle round his feet.</summary>
    public const float HeroFootRadius = 0.3f;

    /// <summary>Kept between the edge of a monster's blow and the hero's body.</summary>
    public const float Margin = 0.12f;

    /// <summary>The middle of a monster's blow: the middle of its picture.</summary>
    public static Vector2 BlowCentre(Vector2 monster, float size) => monster + new Vector2(0f, 0.4f * size);

    public static float BlowRadius(float size) => 0.6f * size;

    /// <summary>How far the hero's feet must stay from the middle of a blow to be out of it, with the margin.</summary>
    public static float SafeDistance(float size) => BlowRadius(size) + HeroFootRadius + Margin;

    public static bool IsSafe(Vector2 hero, Vector2 monster, float size) =>
        Vector2.Distance(hero + HeroFeet, BlowCentre(monster, size)) >= SafeDistance(size);

    /// <summary>
    /// Where the hero stands to strike: beside the monster, his middle a little below its feet,
    /// so his body never touches its own (the box of its picture starts at its feet) while the
    /// sword's box still overlaps it.
    /// </summary>
    public static Vector2 StrikeOffset(float side, float size) => new(side * StrikeDistance(size), StrikeHeight);

    public static float StrikeDistance(float size) => 0.75f + (0.35f * size);

    /// <summary>The hero's middle this far below the monster's feet.</summary>
    public const float StrikeHeight = -0.12f;

    /// <summary>
    /// True when a swing from here would reach the monster: the sword's box runs from a tenth of a
    /// tile behind the hero to a tile in front, from 0.65 below his middle to 0.45 above; the
    /// monster's box is 0.8 × size wide and tall above its feet.
    /// </summary>
    public static bool InSwordReach(Vector2 hero, Vector2 monster, float size, float facing)
    {
        Vector2 apart = monster - hero;
        float half = 0.4f * size;
        float front = facing * apart.X;
        bool across = front > 0f && front - half < 1.0f - 0.05f;
        bool height = apart.Y < 0.45f - 0.05f && apart.Y + (0.8f * size) > -0.65f + 0.05f;
        return across && height;
    }
}
