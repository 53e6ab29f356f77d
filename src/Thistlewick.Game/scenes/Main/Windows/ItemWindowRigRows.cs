using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// One row of a bag list: picture on the left, name and count (or level) on the first line, the
/// description below. The row's background is its button where the row can be tapped.
/// </summary>
internal sealed class ItemWindowRigRow
{
    public const float Height = 104f;
    private const float PictureSize = 80f;
    private const float TextLeft = 104f;
    private const float CountWidth = 288f;

    public ItemWindowRigRow(Scene scene, ItemWindowRigList list, string name, string picture)
    {
        // Parts are made at the row's first place; the list's layout then moves the row with its parts.
        const float x = ItemWindowRigList.Left;
        const float y = ItemWindowRigList.Top;
        Root = ScreenParts.Box(scene, list.Content, name, new Vector2(x, y), new Vector2(ItemWindowRigList.Width, Height), ScreenParts.TopLeft);
        ScreenParts.AddRowGround(scene, Root);
        const float inner = ItemWindowRigList.Width - TextLeft - 12;
        Picture = ItemWindowRigWidgets.Picture(scene, Root, SceneNames.Picture, picture, x + 12, y + 12, PictureSize, PictureSize, Rgba.White);
        Name = ItemWindowRigWidgets.Label(scene, Root, "Name", x + TextLeft, y + 6, inner - CountWidth - 8, 36, 26);
        Count = ItemWindowRigWidgets.Label(scene, Root, "Count", x + ItemWindowRigList.Width - 12 - CountWidth, y + 6, CountWidth, 36, 26, TextAlign.Right);
        Description = ItemWindowRigWidgets.Label(scene, Root, "Exp", x + TextLeft, y + 44, inner, 56, 19);
    }

    public SceneObject Root { get; }
    public Image Picture { get; }
    public Text Name { get; }
    public Text Count { get; }
    public Text Description { get; }

    /// <summary>Makes the whole row a button bound to one of the bag's operations.</summary>
    public Button MakeButton(Action operation)
    {
        Button button = Root.Add<Button>();
        button.Bind(operation);
        return button;
    }
}
