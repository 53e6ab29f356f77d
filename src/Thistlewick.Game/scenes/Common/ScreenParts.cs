using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Common;

/// <summary>The small building blocks the screen rigs share: boxes, panels and labelled buttons, placed by their centre unless told otherwise.</summary>
internal static partial class ScreenParts
{
    /// <summary>The pivot of a box pinned by its top-left corner, for content that grows downwards.</summary>
    public static readonly Vector2 TopLeft = Vector2.Zero;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// The one way every rig makes a rect on a canvas: <paramref name="size"/> canvas pixels whose
    /// <paramref name="pivot"/> (the centre unless given) sits at <paramref name="at"/>.
    /// </summary>
    public static SceneObject Box(Scene scene, SceneObject parent, string name, Vector2 at, Vector2 size, Vector2? pivot = null)
    {
        SceneObject obj = scene.CreateObject(name, parent, at);
        obj.Add(new UiRect { Size = size, Pivot = pivot ?? Centre });
        return obj;
    }

    public static Vector2 TopLeftOf(SceneObject box) => box.Require<UiRect>().TopLeft;

    public static SceneObject Panel(Scene scene, SceneObject parent, string name, Vector2 centre, Vector2 size)
    {
        SceneObject panel = Box(scene, parent, name, centre, size);
        AddFrame(scene, panel);
        return panel;
    }

    public static Text Label(Scene scene, SceneObject parent, string name, Vector2 centre, Vector2 size, float fontSize = 24) =>
        Box(scene, parent, name, centre, size).Add(new Text { FontSize = fontSize, Align = TextAlign.Centre, VerticalAlign = TextVerticalAlign.Middle });

    /// <summary>A centred heading or caption in ink, for paper and button plates; long texts wrap inside the box.</summary>
    public static Text InkLabel(Scene scene, SceneObject parent, string name, Vector2 centre, Vector2 size, float fontSize = 24)
    {
        Text text = Label(scene, parent, name, centre, size, fontSize);
        text.Colour = WindowColours.Ink;
        text.Wrap = true;
        return text;
    }

    /// <summary>Sprite pixels of the button plate's rim and shine, kept whole however wide the button.</summary>
    public const int PlateSlice = 4;

    /// <summary>A gold plate with an inked caption (read back with <see cref="ButtonCaption.Of"/>); <paramref name="language"/> picks the face that draws the caption's script.</summary>
    public static Button TextButton(Scene scene, SceneObject parent, string name, Vector2 centre, string caption, float width = 160, int language = 0, float height = 56)
    {
        SceneObject obj = Box(scene, parent, name, centre, new Vector2(width, height));
        obj.Add(new Image { Sprite = SpriteNames.ButtonPlate, Slice = PlateSlice });
        // The plate's gold face is light: the caption is inked, a little above the plate's shadowed lip.
        Text text = InkLabel(scene, obj, name + SceneNames.TextSuffix, centre - new Vector2(0, 2), new Vector2(width - 12, MathF.Min(48, height - 4)));
        text.Language = language;
        text.Content = caption;
        return obj.Add<Button>();
    }
}
