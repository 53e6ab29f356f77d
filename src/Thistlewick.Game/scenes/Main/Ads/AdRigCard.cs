/*
 * Assembles two UI trees for AdRig. Build lays out a screen with title, countdown and close button
 * under the ad canvas, wires it to a new AdCard and leaves it inactive. MessageTemplate makes a
 * small panel in the shelf scene it is given, which AdRig hands to the manager as m_LoadMes.
 */
using System.Numerics;
using Thistlewick.Game.Ads;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Effects;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main.Ads;

/// <summary>The ad card (switched off until an advertisement shows) and the message template of the ad rig.</summary>
internal static class AdRigCard
{
    public static readonly Rgba Backdrop = new(0.05f, 0.05f, 0.08f, 0.96f);
    public static readonly Vector2 MessageSize = new(760, 120);

    /// <summary>
    /// The screen is null when there is no SDK or the SDK does not implement IInGameAdScreen; the
    /// card is built all the same.
    /// </summary>
    public static AdCard Build(Scene scene, SceneObject canvas, IInGameAdScreen? screen)
    {
        SceneObject root = ScreenParts.Box(scene, canvas, "AdCardScreen", GameCanvas.Size * 0.5f, GameCanvas.Size);
        // Spans the whole canvas, so presses beside the panel stop here too.
        root.Add(new Image { Sprite = SpriteNames.White, Colour = Backdrop, BlocksPointer = true });
        ScreenParts.Panel(scene, root, "AdCardPanel", new Vector2(640, 360), new Vector2(720, 420));
        Text title = ScreenParts.InkLabel(scene, root, "AdCardTitle", new Vector2(640, 260), new Vector2(600, 80), 56);
        Text countdown = ScreenParts.InkLabel(scene, root, "AdCardCountdown", new Vector2(640, 380), new Vector2(600, 100), 56);
        Button close = ScreenParts.TextButton(scene, root, "AdCardClose", new Vector2(640, 500), "X", 120);

        // The component sits on an object outside the root it holds, so switching the root off
        // does not switch off its own object.
        var card = scene.CreateObject("AdCard").Add(new AdCard { Screen = screen, Card = root, Title = title, Countdown = countdown, CloseButton = close });
        close.Bind(card.BTN_Close);
        root.SetActive(false);
        return card;
    }

    /// <summary>A dark panel whose first child holds the text; it settles, fades and removes itself.</summary>
    public static SceneObject MessageTemplate(Scene shelf)
    {
        SceneObject root = shelf.CreateObject("AdLoadMes");
        root.Add(new UiRect { Size = MessageSize });
        root.Add(new Image { Sprite = SpriteNames.White, Colour = new Rgba(0f, 0f, 0f, 0.75f) });
        root.Add(new CanvasGroup { Alpha = 1f, BlocksPointer = false });
        root.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        root.Add<PickUpFadeDestroyAppLovin>();

        SceneObject text = shelf.CreateObject("AdLoadMesText", root);
        // 760 by 120 less 24 by 12 leaves the text 736 by 108, inside the panel's edges.
        text.Add(new UiRect { Size = MessageSize - new Vector2(24, 12) });
        text.Add(new Text { FontSize = 26, Wrap = true, Align = TextAlign.Centre, VerticalAlign = TextVerticalAlign.Middle, Colour = Rgba.White });
        return root;
    }
}
