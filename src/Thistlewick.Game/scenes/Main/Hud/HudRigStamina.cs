using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main.Hud;

/// <summary>
/// The stamina (fire) gauge under the hearts: the flame, the gauge frame whose well fills from
/// 0 to 100, and the "n/100" text after it, all under "StaminaBar", the object the ending hides.
/// </summary>
internal static class HudRigStamina
{
    public static readonly Vector2 IconTopLeft = new(20, 52);
    private const float IconGap = 6f;
    private const float TextGap = 10f;

    // The well's top row and height in the frame's picture (sprite pixels): below its dark rim.
    private const int WellTop = 3;
    private const int WellHeight = 5;

    public static Vector2 GaugeTopLeft => new(IconTopLeft.X + HudRigArt.SizeOf(SpriteNames.UiFireIcon).X + IconGap, IconTopLeft.Y + 6);

    /// <summary>The well as drawn: where a full fill reaches, in canvas pixels.</summary>
    public static UiBounds Well
    {
        get
        {
            float scale = HudRigArt.PixelScale;
            Vector2 topLeft = GaugeTopLeft + new Vector2(SpriteNames.GaugeWellLeft * scale, WellTop * scale);
            return UiBounds.FromTopLeft(topLeft, new Vector2(SpriteNames.GaugeWellWidth, WellHeight) * scale);
        }
    }

    public static (Slider Gauge, Text Text, SceneObject Bar) Add(Scene scene, SceneObject hud)
    {
        SceneObject canvas = scene.CreateObject(SceneNames.StaminaBar, hud, Vector2.Zero);
        HudRigArt.Picture(scene, canvas, "StaminaIcon", SpriteNames.UiFireIcon, IconTopLeft);
        SceneObject frame = HudRigArt.Picture(scene, canvas, "StaminaGauge", SpriteNames.UiGaugeBack, GaugeTopLeft);

        UiBounds well = Well;
        var wellTopLeft = new Vector2(well.Left, well.Top);
        var wellSize = new Vector2(well.Width, well.Height);
        SceneObject track = scene.CreateObject("Well", frame, wellTopLeft);
        track.Add(new UiRect { Size = wellSize, Pivot = Vector2.Zero });
        SceneObject fill = HudRigArt.Picture(scene, track, SceneNames.BarFill, SpriteNames.UiGaugeFill, wellTopLeft, wellSize, Vector2.Zero);

        // The gauge only shows stamina; the player cannot drag it.
        Slider gauge = track.Add(new Slider { Fill = fill.Get<UiRect>(), Interactable = false, MaxValue = 100 });

        Vector2 frameSize = HudRigArt.SizeOf(SpriteNames.UiGaugeBack);
        SceneObject label = scene.CreateObject("StaminaText", canvas, GaugeTopLeft + new Vector2(frameSize.X + TextGap, 0));
        label.Add(new UiRect { Size = new Vector2(110, frameSize.Y), Pivot = Vector2.Zero });
        Text text = label.Add(new Text
        {
            FontSize = 24,
            Content = "100/100",
            VerticalAlign = TextVerticalAlign.Middle,
            Colour = new Rgba(1f, 0.97f, 0.9f),
            // Pale on grass and roofs without it.
            Shadow = new Rgba(0.12f, 0.08f, 0.06f, 0.9f),
        });
        return (gauge, text, canvas);
    }
}
