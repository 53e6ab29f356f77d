/*
 * Builds the stamina gauge as a track with a fill inside it, driven by a slider, plus a separate
 * text object. Both are returned for the caller to update; nothing here links the text to the
 * slider, so a change in stamina must be written to each.
 */
using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>The stamina (fire) gauge under the hearts: a bar of 0 to 100 with its "n/100" text beside it.</summary>
internal static class HudRigStamina
{
    public static readonly Vector2 GaugeTopLeft = new(24, 72);
    public static readonly Vector2 GaugeSize = new(300, 22);

    public static (Slider Gauge, Text Text) Add(Scene scene, SceneObject canvas)
    {
        SceneObject track = scene.CreateObject("StaminaGauge", canvas, GaugeTopLeft);
        track.Add(new UiRect { Size = GaugeSize, Pivot = Vector2.Zero });
        track.Add(new Image { Colour = new Rgba(0.15f, 0.1f, 0.08f, 0.85f) });

        // The fill starts at the track's own corner and full size, and its rectangle is what the
        // slider is given to show the value.
        SceneObject fill = scene.CreateObject("Fill", track, GaugeTopLeft);
        UiRect fillRect = fill.Add(new UiRect { Size = GaugeSize, Pivot = Vector2.Zero });
        fill.Add(new Image { Colour = new Rgba(1f, 0.55f, 0.12f) });

        // The gauge only shows stamina; the player cannot drag it.
        Slider gauge = track.Add(new Slider { Fill = fillRect, Interactable = false, MaxValue = 100 });

        // The text starts 12 units right of the bar, at x 24 + 300 + 12 = 336. Lifting it by 4
        // centres its 30-high box on the 22-high bar.
        SceneObject label = scene.CreateObject("StaminaText", canvas, GaugeTopLeft + new Vector2(GaugeSize.X + 12, -4));
        label.Add(new UiRect { Size = new Vector2(140, 30), Pivot = Vector2.Zero });
        Text text = label.Add(new Text { FontSize = 24, Content = "100/100" });
        return (gauge, text);
    }
}
