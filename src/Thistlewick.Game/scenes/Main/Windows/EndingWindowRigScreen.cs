/*
 * Creates the end screen's objects in a hidden starting state and hands them to the EndingWindow
 * through its m_ fields, so that component must exist before Build runs. Build makes the canvas,
 * the dark cover, the end text and the credits group, then calls BuildCredits, which fills the
 * panel using Heading and Line and binds the two buttons to methods of the ending. Positions are
 * canvas pixels even for nested objects: the credits group and the panel inside it are both placed
 * at PanelCentre.
 */
using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Screens.Story;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// The end screen: a full-canvas dark picture, "THE END" above the credits panel, and the
/// credits with the social link and the title button. It is a window of its own on the stack,
/// on a canvas above every other window, so nothing under it (the bag, the hero) takes a key
/// while it shows, and the way to the title (the leaving image on the overlay) is drawn above it.
/// </summary>
internal static class EndingWindowRigScreen
{
    public const string CanvasName = "EndScreenCanvas";
    /// <summary>
    /// One above GameOverWindowRig.CanvasOrder (15), so the end screen also sorts over the game
    /// over window; keep it the higher of the two.
    /// </summary>
    public const int CanvasOrder = 16;
    public const string FinText = "THE END";
    public const string BgmCredits = "Title Theme, Farm Theme, Walk Home\nOriginal chiptune scores, synthesised by the game";
    public const string AssetCredits = "Pixel art and sound effects drawn and made for Thistlewick\nFonts: Noto Sans CJK";
    /// <summary>
    /// With PanelSize this spans y 84 to 684. The end text, centred at 44 and 60 tall, stops at 74,
    /// which leaves 10 pixels between them.
    /// </summary>
    public static readonly Vector2 PanelCentre = new(640, 384);
    public static readonly Vector2 PanelSize = new(780, 600);
    /// <summary>
    /// Alpha starts at 0, so the cover is invisible when switched on until its alpha is raised.
    /// </summary>
    public static readonly Rgba Night = new(0.05f, 0.04f, 0.07f, 0f);

    public static void Build(Scene scene, SceneObject overlay, EndingWindow ending)
    {
        SceneObject canvas = scene.CreateObject(CanvasName);
        canvas.Add(new UiCanvas { SortOrder = CanvasOrder });
        SceneObject fin = ScreenParts.Box(scene, canvas, SceneNames.EndScreen, GameCanvas.Size / 2, GameCanvas.Size);
        fin.Add(new Image { Sprite = SpriteNames.White, Colour = Night, BlocksPointer = true });
        Text end = ScreenParts.Label(scene, fin, "FinText", new Vector2(640, 44), new Vector2(600, 60), 40);
        end.Content = FinText;
        end.Colour = WindowColours.Paper;
        end.Language = 1;
        // The end text and the credits are switched off separately from their parent, so switching
        // the cover on shows neither until each is switched on itself.
        end.Owner.SetActive(false);

        SceneObject credits = ScreenParts.Box(scene, fin, "EndView", PanelCentre, PanelSize);
        // The credits are hidden twice, by this alpha and by being inactive; both must change
        // before they can be seen.
        credits.Add(new CanvasGroup { Alpha = 0f });
        ScreenParts.Panel(scene, credits, "CreditPanel", PanelCentre, PanelSize);
        BuildCredits(scene, credits, ending);
        credits.SetActive(false);

        (ending.m_FinView, ending.m_FinText, ending.m_EndView) = (fin, end.Owner, credits);
        ending.m_LoadTra = scene.CreateObject("EndLoadImgPos", overlay, GameCanvas.Size / 2);
        ending.m_LoadImg = LoadingImageTemplate.BuildDeparture(TemplateShelf.Create(scene.Services));
        fin.Add(new WindowToggle { ToggleName = SceneNames.EndScreen, KeepsTheScreen = true });
        fin.SetActive(false);
    }

    /// <summary>
    /// Rows are spaced by hand: a heading at 190 covers 172 to 208 and its line at 240 covers 210
    /// to 270, so a taller box would run into the next row.
    /// </summary>
    private static void BuildCredits(Scene scene, SceneObject credits, EndingWindow ending)
    {
        ending.m_CleditText = ScreenParts.InkLabel(scene, credits, "CleditText", new Vector2(640, 130), new Vector2(600, 50), 34);
        ending.m_BGMTitleText = Heading(scene, credits, "BGMTitleText", 190);
        Line(scene, credits, "BGMText", 240, BgmCredits);
        ending.m_AssetTitleText = Heading(scene, credits, "AssetTitleText", 300);
        Line(scene, credits, "AssetText", 350, AssetCredits);

        Button social = ScreenParts.TextButton(scene, credits, "TwitterButton", new Vector2(640, 430), "", 360);
        social.Bind(ending.BTN_Twitter);
        ending.m_MeTitleText = ButtonCaption.Of(social);
        ending.m_MeExpText = ScreenParts.InkLabel(scene, credits, "MeExpText", new Vector2(640, 486), new Vector2(700, 44), 20);

        Button title = ScreenParts.TextButton(scene, credits, SceneNames.EndTitleButton, new Vector2(640, 590), "", 220);
        title.Bind(ending.BTN_Title);
        // Ties the confirm action to the title button; the social button has no key of its own.
        title.Owner.Add(new ActionKey { Action = GameAction.Confirm });
        ending.m_TitleText = ButtonCaption.Of(title);
    }

    private static Text Heading(Scene scene, SceneObject parent, string name, float y) =>
        ScreenParts.InkLabel(scene, parent, name, new Vector2(640, y), new Vector2(660, 36), 26);

    /// <summary>
    /// Unlike a heading, the wording is fixed here, so no label is handed to the ending and the
    /// language is set to 1 instead of being read from the store.
    /// </summary>
    private static void Line(Scene scene, SceneObject parent, string name, float y, string content)
    {
        Text text = ScreenParts.InkLabel(scene, parent, name, new Vector2(640, y), new Vector2(700, 60), 18);
        text.Content = content;
        text.Language = 1;
    }
}
