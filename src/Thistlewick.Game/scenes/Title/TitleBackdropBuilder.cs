using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Title;

/// <summary>
/// Lays the title picture out on a canvas: the sky bands as coloured strips, the ground rows as
/// tiles, then the scenery pieces with their pivots on their marked points, back to front.
/// Backdrop pixels become canvas pixels at the backdrop's scale.
/// </summary>
public static class TitleBackdropBuilder
{
    private const float Scale = TitleBackdrop.Scale;

    public static void Build(Scene scene, SceneObject canvas)
    {
        SceneObject root = scene.CreateObject("TitleBackdrop", canvas);
        int y = 0;
        foreach (BackdropBand band in TitleBackdrop.Sky)
        {
            Box(scene, root, "Sky", new Vector2(0, y), new Vector2(TitleBackdrop.Width, band.Height), Vector2.Zero)
                .Add(new Image { Colour = band.Colour });
            y += band.Height;
        }

        for (int row = 0; row < TitleBackdrop.GroundRows.Count; row++)
        {
            string tile = TitleBackdrop.GroundRows[row];
            for (int x = 0; x < TitleBackdrop.Width; x += 16)
            {
                Box(scene, root, SceneNames.Ground, new Vector2(x, TitleBackdrop.Horizon + (row * 16)), new Vector2(16, 16), Vector2.Zero)
                    .Add(new Image { Sprite = tile });
            }
        }

        foreach (BackdropPiece piece in TitleBackdrop.Pieces)
        {
            Piece(scene, root, piece);
        }
    }

    private static void Piece(Scene scene, SceneObject root, BackdropPiece piece)
    {
        Vector2 size = SpritePivots.PixelSize(piece.Sprite);
        Vector2 pivot = SpritePivots.Find(piece.Sprite) is { } s ? new Vector2(s.PivotX, s.PivotY) / size : new Vector2(0.5f);
        if (piece.Mirrored)
        {
            pivot.X = 1f - pivot.X;
        }

        SceneObject obj = Box(scene, root, piece.Sprite, new Vector2(piece.X, piece.Y), size, pivot);
        obj.LocalScale = new Vector3(piece.Mirrored ? -1f : 1f, 1f, 1f);
        obj.Add(new Image { Sprite = piece.Sprite });
    }

    /// <summary>A rect placed and sized in backdrop pixels, pinned at <paramref name="pivot"/>.</summary>
    private static SceneObject Box(Scene scene, SceneObject parent, string name, Vector2 at, Vector2 size, Vector2 pivot) =>
        ScreenParts.Box(scene, parent, name, at * Scale, size * Scale, pivot);
}
