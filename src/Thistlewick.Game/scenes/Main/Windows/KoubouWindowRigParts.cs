using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// What the workshop and kitchen windows share: a framed window with a title and a close button
/// on one line, and a scrolling list whose rows stack from the top. The list holds exactly four
/// whole rows, so no row is ever shown cut in half when the list rests at the top.
/// </summary>
internal static class KoubouWindowRigParts
{
    public static readonly Vector2 Centre = new(640, 360);
    public static readonly Vector2 WindowSize = new(1040, 640);
    public const float HeaderMiddle = 92;
    public const float RowHeight = 124;
    public const float RowSpacing = 8;
    public const int VisibleRows = 4;
    public static readonly Vector2 ListTopLeft = new(150, 126);
    public static readonly Vector2 ListSize = new(980, (VisibleRows * RowHeight) + ((VisibleRows - 1) * RowSpacing));

    /// <summary>The row's columns, as offsets from its left edge.</summary>
    private const float PictureMiddle = 70;
    private const float NameLeft = 136;
    private const float NameWidth = 230;
    private const float RecipeLeft = 380;
    private const float RecipeWidth = 430;
    private const float ButtonWidth = 136;
    public const float ButtonMiddle = 980 - 20 - (ButtonWidth / 2);

    public static SceneObject Window(Scene scene, SceneObject canvas, string toggleName) =>
        ScreenParts.Panel(scene, canvas, toggleName, Centre, WindowSize);

    public static Text Title(Scene scene, SceneObject window, string name) =>
        ScreenParts.InkLabel(scene, window, name, new Vector2(Centre.X, HeaderMiddle), new Vector2(640, 50), 32);

    /// <summary>The list viewport (named for the start-up component to find) and the content rows go into.</summary>
    public static SceneObject List(Scene scene, SceneObject window, string listName)
    {
        SceneObject list = ScreenParts.Box(scene, window, listName, ListTopLeft, ListSize, ScreenParts.TopLeft);
        SceneObject content = ScreenParts.Box(scene, list, listName + SceneNames.ListContent, ListTopLeft, new Vector2(ListSize.X, 0), ScreenParts.TopLeft);
        content.Add(new VerticalLayout { Spacing = RowSpacing });
        content.Add<ContentSizeFitter>();
        list.Add(new ScrollView { Content = content.Require<UiRect>() });
        return content;
    }

    /// <summary>Each opening shows the list from its first row (the knife's name was cut off by the last visit's scroll);
    /// the first focus may then scroll it on to the row it picks.</summary>
    public static void OpensAtTheTop(WindowToggle window, SceneObject content) =>
        window.Opened += _ => content.Parent?.Get<ScrollView>()?.VerticalNormalizedPosition = 1f;

    /// <summary>One row's box; its parts are placed relative to <paramref name="top"/>, the row's top edge in the unscrolled list.</summary>
    public static SceneObject Row(Scene scene, SceneObject content, string name, float top)
    {
        SceneObject row = ScreenParts.Box(scene, content, name, new Vector2(ListTopLeft.X, top), new Vector2(ListSize.X, RowHeight), ScreenParts.TopLeft);
        ScreenParts.AddRowGround(scene, row);
        return row;
    }

    public static Image Picture(Scene scene, SceneObject row, string name, string sprite, float rowTop) =>
        ScreenParts.Box(scene, row, name, new Vector2(ListTopLeft.X + PictureMiddle, rowTop + (RowHeight / 2)), new Vector2(96, 96))
            .Add(new Image { Sprite = sprite, Colour = Rgba.White });

    /// <summary>The name on the upper half of the row's second column.</summary>
    public static Text Name(Scene scene, SceneObject row, string name, float rowTop) =>
        LeftText(scene, row, name, new Vector2(ListTopLeft.X + NameLeft, rowTop + 14), new Vector2(NameWidth, 48), 26);

    /// <summary>The level or count under the name.</summary>
    public static Text Detail(Scene scene, SceneObject row, string name, float rowTop) =>
        LeftText(scene, row, name, new Vector2(ListTopLeft.X + NameLeft, rowTop + 66), new Vector2(NameWidth, 44), 22);

    /// <summary>The recipe: a heading line and the materials, wrapping in the middle column.</summary>
    public static Text Recipe(Scene scene, SceneObject row, string name, float rowTop) =>
        LeftText(scene, row, name, new Vector2(ListTopLeft.X + RecipeLeft, rowTop + 8), new Vector2(RecipeWidth, RowHeight - 16), 22);

    public static Button RowButton(Scene scene, SceneObject row, string name, float rowTop, string caption, int language) =>
        ScreenParts.TextButton(scene, row, name, new Vector2(ListTopLeft.X + ButtonMiddle, rowTop + (RowHeight / 2)), caption, ButtonWidth, language);

    /// <summary>The "X" in the corner turns the window's own toggle off.</summary>
    public static void CloseButton(Scene scene, SceneObject window, WindowToggle toggle, string name)
    {
        float right = Centre.X + (WindowSize.X / 2) - ScreenParts.FrameWidth;
        Button close = ScreenParts.TextButton(scene, window, name, new Vector2(right - 12 - 32, HeaderMiddle), "X", 64);
        close.Owner.Add<FocusLast>();
        close.Clicked += _ => toggle.TurnOff();
    }

    private static Text LeftText(Scene scene, SceneObject row, string name, Vector2 topLeft, Vector2 size, float fontSize) =>
        ScreenParts.Box(scene, row, name, topLeft, size, ScreenParts.TopLeft)
            .Add(new Text { FontSize = fontSize, Wrap = true, Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Middle, Colour = WindowColours.Ink });
}
