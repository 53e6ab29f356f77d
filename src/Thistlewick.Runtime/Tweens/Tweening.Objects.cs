using System.Numerics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Tweens;

/// <summary>Scale and height tweens of scene objects.</summary>
public static partial class Tweening
{
    public static Tween ScaleTo(SceneObject target, Vector3 scale, float duration, Component owner) =>
        To(owner, target, static o => o.LocalScale, static (o, v) => o.LocalScale = v, scale, duration);

    /// <summary>Scales all three axes to the same value.</summary>
    public static Tween ScaleTo(SceneObject target, float scale, float duration, Component owner) =>
        ScaleTo(target, new Vector3(scale), duration, owner);

    /// <summary>Horizontal scale only; a negative end value turns a sprite to face the other way.</summary>
    public static Tween ScaleXTo(SceneObject target, float scaleX, float duration, Component owner) =>
        To(owner, target, static o => o.LocalScale.X, static (o, v) => o.LocalScale = o.LocalScale with { X = v }, scaleX, duration);

    /// <summary>Vertical scale only (squash and bounce).</summary>
    public static Tween ScaleYTo(SceneObject target, float scaleY, float duration, Component owner) =>
        To(owner, target, static o => o.LocalScale.Y, static (o, v) => o.LocalScale = o.LocalScale with { Y = v }, scaleY, duration);

    /// <summary>World height (y) only; the object keeps its x.</summary>
    public static Tween MoveYTo(SceneObject target, float worldY, float duration, Component owner) =>
        To(owner, target, static o => o.Position.Y, static (o, v) => o.Position = o.Position with { Y = v }, worldY, duration);

    public static Tween MoveTo(SceneObject target, Vector2 worldPosition, float duration, Component owner) =>
        To(owner, target, static o => o.Position, static (o, v) => o.Position = v, worldPosition, duration);
}
