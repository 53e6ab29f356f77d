using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Screens.Notices;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Common;

/// <summary>Builds the two kinds of notice: one floating over the hero, one at the bottom of the screen.</summary>
public static class NoticeRig
{
    public const float Width = 620f;

    /// <summary>Canvas pixels from the hero's feet to the bottom of his notice: just above his head.</summary>
    public static readonly Vector2 AboveHero = new(0, -70);

    public static readonly Vector2 ScreenNoticeBottom = new(640, 700);

    /// <summary>The part of the canvas the hero's notice keeps to: below the hearts and gauge, left of the buttons on the right.</summary>
    public static readonly UiBounds HeroNoticeArea = new(16, 110, 1130, 704);

    /// <summary>A canvas over everything else for the screen's notice, so a window never hides it.</summary>
    public const int ScreenNoticeCanvasOrder = 90;

    public static NoticeToast HeroNotice(Scene scene, SceneObject canvas, SceneObject hero)
    {
        NoticeToast notice = Build(scene, canvas, NoticeToast.HeroNoticeName, Vector2.Zero, hero, AboveHero);
        notice.m_Area = HeroNoticeArea;
        return notice;
    }

    /// <summary>The screen's notice, its bottom edge centred at <paramref name="bottom"/> (the foot of the screen unless given).</summary>
    public static NoticeToast ScreenNotice(Scene scene, Vector2? bottom = null)
    {
        SceneObject canvas = scene.CreateObject(NoticeToast.ScreenNoticeName + "Canvas");
        canvas.Add(new UiCanvas { SortOrder = ScreenNoticeCanvasOrder });
        return Build(scene, canvas, NoticeToast.ScreenNoticeName, bottom ?? ScreenNoticeBottom, null, Vector2.Zero);
    }

    private static NoticeToast Build(Scene scene, SceneObject canvas, string name, Vector2 bottom, SceneObject? follow, Vector2 offset)
    {
        var bottomPivot = new Vector2(0.5f, 1f);
        SceneObject root = scene.CreateObject(name, canvas, bottom);
        root.Add(new UiRect { Size = new Vector2(Width, 0), Pivot = bottomPivot });
        root.Add(new Image { Sprite = SpriteNames.White, Colour = WindowColours.Paper.WithAlpha(0.92f) });
        CanvasGroup group = root.Add(new CanvasGroup { Alpha = 0f, BlocksPointer = false, Interactable = false });

        SceneObject textObj = scene.CreateObject(name + SceneNames.TextSuffix, root, bottom);
        textObj.Add(new UiRect { Size = new Vector2(Width - 24, 0), Pivot = bottomPivot });
        Text text = textObj.Add(new Text
        {
            FontSize = 24,
            Wrap = false,
            Align = TextAlign.Centre,
            VerticalAlign = TextVerticalAlign.Middle,
            Colour = WindowColours.Ink,
        });

        return root.Add(new NoticeToast { m_Text = text, m_Group = group, m_Follow = follow, m_Offset = offset });
    }
}
