using System.Numerics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// Presses a button that may sit in a scrolling list, as a player does: while the button's
/// middle lies outside the list's window (below the canvas, too) the wheel turns over the list
/// towards it, one notch a call; once it shows, a tap.
/// </summary>
public static class ListTap
{
    public enum Outcome
    {
        /// <summary>The tap was given.</summary>
        Tapped,

        /// <summary>The list was wheeled towards the button; call again on a later step.</summary>
        Scrolled,

        /// <summary>The button has no place on the screen that a finger could reach.</summary>
        Unreachable,
    }

    public static Outcome TapOrScroll(AutoplayHands hands, Scene scene, Button button)
    {
        if (button.Owner.Get<UiRect>() is not { } rect)
        {
            return Outcome.Unreachable;
        }

        UiBounds b = rect.Bounds;
        var middle = new Vector2((b.Left + b.Right) / 2f, (b.Top + b.Bottom) / 2f);
        if (ScrollOf(button.Owner) is { } scroll && !scroll.Viewport.Contains(middle))
        {
            if (scroll.ScrollRange <= 0f)
            {
                return Outcome.Unreachable;
            }

            UiBounds view = scroll.Viewport;
            var over = new Vector2((view.Left + view.Right) / 2f, (view.Top + view.Bottom) / 2f);
            hands.Wheel(scene, over, middle.Y > view.Bottom ? -1f : 1f);
            return Outcome.Scrolled;
        }

        if (ScreenView.TapPoint(button) is not { } point)
        {
            return Outcome.Unreachable;
        }

        hands.Tap(scene, point);
        return Outcome.Tapped;
    }

    /// <summary>The nearest scrolling list the object lies in; null when it is in none.</summary>
    private static ScrollView? ScrollOf(SceneObject item)
    {
        for (SceneObject? up = item.Parent; up is not null; up = up.Parent)
        {
            if (up.Get<ScrollView>() is { } scroll)
            {
                return scroll;
            }
        }

        return null;
    }
}
