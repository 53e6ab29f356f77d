using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Effects;

/// <summary>The alpha fades the effects share: a picture, a text or a whole UI group.</summary>
internal static class FadeTweens
{
    /// <summary>
    /// Fades the object's own picture: a UI image, or a world sprite for pictures that fly up in
    /// the field. Null when the object carries neither, so a mis-dressed template only loses its fade.
    /// </summary>
    public static Tween? Picture(Component owner, float alpha, float duration)
    {
        if (owner.Owner.Get<Image>() is { } image)
        {
            return Tweening.To(owner, image, static i => i.Colour.A, static (i, a) => i.Colour = i.Colour.WithAlpha(a), alpha, duration);
        }

        return owner.Owner.Get<SpriteRenderer>() is { } sprite ? Tweening.AlphaTo(sprite, alpha, duration, owner) : null;
    }

    public static Tween? Text(Component owner, float alpha, float duration) =>
        owner.Owner.Get<Text>() is { } text
            ? Tweening.To(owner, text, static t => t.Colour.A, static (t, a) => t.Colour = t.Colour.WithAlpha(a), alpha, duration)
            : null;

    public static Tween? Group(Component owner, float alpha, float duration) =>
        owner.Owner.Get<CanvasGroup>() is { } group
            ? Tweening.To(owner, group, static g => g.Alpha, static (g, a) => g.Alpha = a, alpha, duration)
            : null;
}
