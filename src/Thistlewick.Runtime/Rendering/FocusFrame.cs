using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;

namespace Thistlewick.Runtime.Rendering;

/// <summary>
/// The frame around the control holding the keyboard and gamepad focus. It belongs to the
/// control's own layer (the top window, or the title's screen), so what the UI keeps above the
/// windows (the advertisement card, the loading and fade images) stays above the frame too; while
/// such a picture hides the control, no frame is drawn at all.
/// </summary>
internal static class FocusFrame
{
    public const float Thickness = 4f;
    public static readonly Rgba Colour = new(1f, 0.86f, 0.2f, 1f);

    /// <summary>Pixels the frame stands off the control, so it does not hide the control's own edge.</summary>
    private const float Gap = 3f;

    /// <summary>The focused control with a place on screen, or null when there is none to frame.</summary>
    public static SceneObject? Target(Scene scene) =>
        UiFocusRouter.Of(scene) is { Focused: { ActiveInHierarchy: true } focused } && focused.Get<UiRect>() is not null ? focused : null;

    /// <summary>The index of the layer the control is drawn in (the innermost tree holding it), or -1.</summary>
    public static int LayerOf(SceneObject control, IReadOnlyList<UiLayer> layers)
    {
        int found = -1;
        for (int i = 0; i < layers.Count; i++)
        {
            SceneObject root = layers[i].Root;
            bool holds = control == root || control.IsBelow(root);
            if (holds && (found < 0 || root.IsBelow(layers[found].Root)))
            {
                found = i;
            }
        }

        return found;
    }

    /// <summary>True when a layer above <paramref name="layer"/> shows a pointer-blocking picture over the whole control.</summary>
    public static bool IsCovered(SceneObject control, IReadOnlyList<UiLayer> layers, int layer)
    {
        UiBounds box = control.Require<UiRect>().Bounds;
        for (int i = layer + 1; i < layers.Count; i++)
        {
            if (HasCoverOver(layers[i].Root, layers[i].ParentAlpha, box))
            {
                return true;
            }
        }

        return false;
    }

    public static void Draw(SceneObject control, SceneDrawerTextDeferral sink)
    {
        UiBounds box = control.Require<UiRect>().Bounds;
        float left = box.Left - Gap - Thickness;
        float top = box.Top - Gap - Thickness;
        float width = box.Width + (2 * (Gap + Thickness));
        float height = box.Height + (2 * (Gap + Thickness));
        sink.Rect(new RectDraw(new Vector2(left, top), new Vector2(width, Thickness), Colour));
        sink.Rect(new RectDraw(new Vector2(left, top + height - Thickness), new Vector2(width, Thickness), Colour));
        sink.Rect(new RectDraw(new Vector2(left, top + Thickness), new Vector2(Thickness, height - (2 * Thickness)), Colour));
        sink.Rect(new RectDraw(new Vector2(left + width - Thickness, top + Thickness), new Vector2(Thickness, height - (2 * Thickness)), Colour));
    }

    private static bool HasCoverOver(SceneObject obj, float parentAlpha, UiBounds box)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return false;
        }

        float alpha = parentAlpha * (obj.Get<CanvasGroup>()?.Alpha ?? 1f);
        if (alpha <= 0f)
        {
            return false;
        }

        if (obj.Get<Image>() is { IsDestroyed: false, BlocksPointer: true } image && image.Colour.A > 0f
            && obj.Get<UiRect>() is { } rect && Contains(rect.Bounds, box))
        {
            return true;
        }

        IReadOnlyList<SceneObject> children = obj.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (HasCoverOver(children[i], alpha, box))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Contains(UiBounds outer, UiBounds inner) =>
        outer.Left <= inner.Left && outer.Top <= inner.Top && outer.Right >= inner.Right && outer.Bottom >= inner.Bottom;
}
