using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// A button in a scrolling list can be touched only while its list shows it. The point to touch
/// a button at, if the player can see it there; else a turn of the wheel over its list towards it.
/// </summary>
public static class ListScrolling
{
    /// <summary>The middle of the button, when no list it sits in hides it.</summary>
    public static Vector2? VisiblePoint(Button button) =>
        ScreenView.TapPoint(button) is { } point && HidingList(button, point) is null ? point : null;

    /// <summary>
    /// Turns the wheel one notch over the list that hides the button, towards it; false when no
    /// list hides it (the button is visible, or off the screen for another reason).
    /// </summary>
    public static bool ScrollTowards(AutoplayHands hands, Scene scene, Button button)
    {
        // The middle as laid out, also when it lies below the canvas (the bag's last rows do).
        if (button.Owner.Get<UiRect>()?.Bounds is not { } b || HidingList(button, new Vector2((b.Left + b.Right) / 2f, (b.Top + b.Bottom) / 2f)) is not { } list)
        {
            return false;
        }

        UiBounds view = list.Viewport;
        var middle = new Vector2((view.Left + view.Right) / 2f, (view.Top + view.Bottom) / 2f);

        // A positive notch shows what lies further up.
        hands.Wheel(scene, middle, b.Top < view.Top ? 1f : -1f);
        return true;
    }

    private static ScrollView? HidingList(Button button, Vector2 point)
    {
        for (SceneObject? above = button.Owner.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<ScrollView>() is { } list && !list.Viewport.Contains(point))
            {
                return list;
            }
        }

        return null;
    }
}
