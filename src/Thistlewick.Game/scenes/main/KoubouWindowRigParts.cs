using System.Numerics;
using Thistlewick.Game.Screens;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// What the workshop and kitchen windows share: a panel with a title and a close button, and a
/// scrolling list whose rows stack from the top.
/// </summary>
internal static class KoubouWindowRigParts
{
    public static readonly Vector2 Centre = new(640, 360);
    public static readonly Vector2 WindowSize = new(1040, 640);
    public static readonly Vector2 ListSize = new(980, 500);
    public static readonly Vector2 ListCentre = new(640, 400);
    public const float RowHeight = 140;
    public const float RowSpacing = 8;

    public static SceneObject Window(Scene scene, SceneObject canvas, string toggleName) =>
        ScreenParts.Panel(scene, canvas, toggleName, Centre, WindowSize);

    public static Text Title(Scene scene, SceneObject window, string name) =>
        ScreenParts.Label(scene, window, name, new Vector2(640, 82), new Vector2(600, 50), 32);

    /// <summary>The list viewport (named for the start-up component to find) and the content rows go into.</summary>
    public static SceneObject List(Scene scene, SceneObject window, string listName)
    {
        SceneObject list = ScreenParts.Box(scene, window, listName, ListCentre, ListSize);
        SceneObject content = ScreenParts.TopLeftBox(scene, list, listName + "Content", ScreenParts.TopLeftOf(list), new Vector2(ListSize.X, 0));
        content.Add(new VerticalLayout { Spacing = RowSpacing });
        content.Add<ContentSizeFitter>();
        list.Add(new ScrollView { Content = content.Require<UiRect>() });
        return content;
    }

    /// <summary>One row's box; its parts are placed relative to <paramref name="top"/>, the row's top edge in the unscrolled list.</summary>
    public static SceneObject Row(Scene scene, SceneObject content, string name, float top) =>
        ScreenParts.TopLeftBox(scene, content, name, new Vector2(ScreenParts.TopLeftOf(content).X, top), new Vector2(ListSize.X, RowHeight));

    public static Image Picture(Scene scene, SceneObject row, string name, string sprite, float rowTop) =>
        ScreenParts.Box(scene, row, name, new Vector2(220, rowTop + (RowHeight / 2)), new Vector2(96, 96))
            .Add(new Image { Sprite = sprite, Colour = Rgba.White });

    public static Text LeftText(Scene scene, SceneObject row, string name, Vector2 centre, Vector2 size, float fontSize = 24) =>
        ScreenParts.Box(scene, row, name, centre, size)
            .Add(new Text { FontSize = fontSize, Wrap = true, Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Middle });

    /// <summary>The "X" in the corner turns the window's own toggle off.</summary>
    public static void CloseButton(Scene scene, SceneObject window, WindowToggle toggle, string name)
    {
        Button close = ScreenParts.TextButton(scene, window, name, new Vector2(1100, 82), "X", 64);
        close.Clicked += _ => toggle.TurnOff();
    }
}
