using System.Numerics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;

namespace Thistlewick.Runtime.Drawing;

/// <summary>The frame around the control holding the keyboard and gamepad focus, drawn above every window.</summary>
internal static class FocusFrame
{
    public const float Thickness = 4f;
    public static readonly Rgba Colour = new(1f, 0.86f, 0.2f, 1f);

    /// <summary>Pixels the frame stands off the control, so it does not hide the control's own edge.</summary>
    private const float Gap = 3f;

    public static void Draw(Scene scene, SceneDrawerTextDeferral sink)
    {
        if (UiFocusRouter.Of(scene) is not { Focused: { ActiveInHierarchy: true } focused } || focused.Get<UiRect>() is not { } rect)
        {
            return;
        }

        UiBounds box = rect.Bounds;
        float left = box.Left - Gap - Thickness;
        float top = box.Top - Gap - Thickness;
        float width = box.Width + (2 * (Gap + Thickness));
        float height = box.Height + (2 * (Gap + Thickness));
        sink.Rect(new RectDraw(new Vector2(left, top), new Vector2(width, Thickness), Colour));
        sink.Rect(new RectDraw(new Vector2(left, top + height - Thickness), new Vector2(width, Thickness), Colour));
        sink.Rect(new RectDraw(new Vector2(left, top + Thickness), new Vector2(Thickness, height - (2 * Thickness)), Colour));
        sink.Rect(new RectDraw(new Vector2(left + width - Thickness, top + Thickness), new Vector2(Thickness, height - (2 * Thickness)), Colour));
    }
}
