using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Tweens;

/// <summary>Tint and fade tweens of sprites.</summary>
public static partial class Tweening
{
    public static Tween ColorTo(SpriteRenderer target, Rgba color, float duration, Component owner) =>
        To(owner, target, static s => s.Color, static (s, v) => s.Color = v, color, duration);

    /// <summary>Fades the sprite's tint alpha and leaves its colour alone.</summary>
    public static Tween AlphaTo(SpriteRenderer target, float alpha, float duration, Component owner) =>
        To(owner, target, static s => s.Color.A, static (s, v) => s.Color = s.Color.WithAlpha(v), alpha, duration);
}
