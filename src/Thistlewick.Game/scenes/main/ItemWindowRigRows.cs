using Thistlewick.Game.Content;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// One row of a bag list: picture on the left, name and count (or level) on the first line, the
/// description below. The row's background is its button where the row can be tapped.
/// </summary>
internal sealed class ItemWindowRigRow
{
    public const float Height = 110f;
    private const float PictureSize = 80f;
    private static readonly Rgba RowColour = new(0.18f, 0.14f, 0.12f, 0.9f);

    public ItemWindowRigRow(Scene scene, ItemWindowRigList list, string name, string picture)
    {
        // Parts are made at the row's first place; the list's layout then moves the row with its parts.
        const float x = ItemWindowRigList.Left;
        const float y = ItemWindowRigList.Top;
        Root = ItemWindowRigWidgets.Box(scene, list.Content, name, x, y, ItemWindowRigList.Width, Height);
        Root.Add(new Image { Sprite = SpriteNames.WindowPanel, Colour = RowColour });
        Picture = ItemWindowRigWidgets.Picture(scene, Root, "Picture", picture, x + 15, y + 15, PictureSize, PictureSize, Rgba.White);
        Name = ItemWindowRigWidgets.Label(scene, Root, "Name", x + 110, y + 8, 420, 34, 26);
        Count = ItemWindowRigWidgets.Label(scene, Root, "Count", x + 560, y + 8, 340, 34, 26, TextAlign.Right);
        Description = ItemWindowRigWidgets.Label(scene, Root, "Exp", x + 110, y + 46, 790, 60, 19);
    }

    public SceneObject Root { get; }
    public Image Picture { get; }
    public Text Name { get; }
    public Text Count { get; }
    public Text Description { get; }

    /// <summary>Makes the whole row a button bound to one of the bag's operations.</summary>
    public Button MakeButton(Component target, string operation)
    {
        Button button = Root.Add<Button>();
        button.Bind(target, operation);
        return button;
    }
}
