using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Effects;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Screens;
using Thistlewick.Game.Screens.Story;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// The page window the prologue and the ending share: the page picture at the top (a 64x48
/// drawing at five times its size), the typed text under it and the next button in the corner,
/// which Enter or Space also presses.
/// </summary>
internal static class StoryWindowRigParts
{
    public static readonly Vector2 Centre = new(640, 360);
    public static readonly Vector2 WindowSize = new(1000, 660);
    public const int PictureScale = 5;
    public static readonly Vector2 PictureSize = new(64 * PictureScale, 48 * PictureScale);
    public static readonly Vector2 PictureCentre = new(640, 64 + (48 * PictureScale / 2));
    public static readonly Vector2 TextCentre = new(640, 440);
    public static readonly Vector2 TextSize = new(880, 140);
    public static readonly Vector2 NextCentre = new(1000, 600);

    /// <summary>Larger text may take the page text down to just above the next button.</summary>
    public static readonly float TextMaxHeight = NextCentre.Y - 40 - (TextCentre.Y - (TextSize.Y / 2));

    /// <summary>Builds the window (switched off) around <paramref name="window"/>'s widgets; the toggle runs its open and close.</summary>
    public static SceneObject Build<T>(Scene scene, SceneObject canvas, string name, IReadOnlyList<string> pictures, out T window)
        where T : TypewriterWindow, new()
    {
        SceneObject root = ScreenParts.Panel(scene, canvas, name, Centre, WindowSize);
        window = root.Add(new T());
        for (int page = 0; page < TypewriterWindow.PageCount; page++)
        {
            SceneObject picture = ScreenParts.Box(scene, root, name + "Page" + page, PictureCentre, PictureSize);
            picture.Add(new Image { Sprite = pictures[page] });
            picture.SetActive(false);
            window.m_Movie[page] = picture;
        }

        window.m_Mes = ScreenParts.Box(scene, root, name + SceneNames.MessageSuffix, TextCentre, TextSize)
            .Add(new Text { FontSize = 26, Wrap = true, Colour = WindowColours.Ink });
        window.m_Mes.Owner.Add(new ReadingTextSize { BaseFontSize = 26, MaxHeight = TextMaxHeight });

        Button next = ScreenParts.TextButton(scene, root, name + SceneNames.NextButtonSuffix, NextCentre, "", 220);
        next.Interactable = false;
        next.Bind(window.BTN_Next);
        next.Owner.Add(new ActionKey { Action = GameAction.Confirm });
        window.m_nextBtn = next;
        window.m_nextBtnText = ButtonCaption.Of(next);
        // The caption pulses, as the title's start caption does, to say the story goes on at a press.
        SceneObject prompt = window.m_nextBtnText.Owner;
        prompt.Add(new CanvasGroup { BlocksPointer = false });
        prompt.Add<CanvasGroupFadeYoyo>();

        root.Add(new WindowToggle { ToggleName = name })
            .BindOpen(window.PUB_Open)
            .BindClose(window.PUB_Close);
        root.SetActive(false);
        return root;
    }
}
