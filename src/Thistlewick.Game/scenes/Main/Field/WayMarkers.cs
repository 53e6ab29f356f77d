using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Effects;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>
/// A gold arrow floating over each way on from where the hero stands: the doors between the
/// farm's areas and the way down into the dungeon, so a player sees from afar where the path
/// leads. Only working doors get one; a door drawn for a later area leads nowhere yet.
/// </summary>
internal static class WayMarkers
{
    /// <summary>Over whatever stands near the way, like the hit-point bars.</summary>
    public const int Layer = FieldRigParts.BarLayer;

    /// <summary>World units between the top of the way's picture and the arrow's tip at its lowest.</summary>
    public const float Gap = 0.1f;

    public static void Build(Scene scene, SceneObject farmRoot, FarmLayout layout, SceneObject dungeonEntrance)
    {
        SceneObject markers = scene.CreateObject("WayMarkers", farmRoot);
        Over(scene, markers, dungeonEntrance.Position, SpriteNames.DungeonEntrance);
        foreach (DoorLink door in layout.Passages)
        {
            Over(scene, markers, layout.TileCentre(door.Column, door.Row), FieldRigArt.Door);
        }
    }

    private static void Over(Scene scene, SceneObject parent, Vector2 centre, string waySprite)
    {
        Vector2 at = centre + new Vector2(0f, PictureTop(waySprite) + Gap + HalfHeight(SpriteNames.WayMarker));
        SceneObject marker = scene.CreateObject("WayMarker", parent, at);
        marker.Add(new SpriteRenderer { Sprite = SpriteNames.WayMarker, Layer = Layer, TakesOutline = false });
        marker.Add<UpDownObject>();
    }

    private static float HalfHeight(string sprite) => SpritePivots.PixelSize(sprite).Y / SpritePivots.PixelsPerUnit / 2f;

    /// <summary>
    /// How far above its centre (where its object stands) the way's picture starts: the first row
    /// with a visible pixel, since the drawings leave clear rows above a low arch or door.
    /// </summary>
    private static float PictureTop(string sprite)
    {
        if (SpritePivots.Find(sprite) is not { } picture)
        {
            return HalfHeight(sprite);
        }

        int clearRows = 0;
        while (clearRows < picture.Height && IsClearRow(picture, clearRows))
        {
            clearRows++;
        }

        return ((picture.Height / 2f) - clearRows) / SpritePivots.PixelsPerUnit;
    }

    private static bool IsClearRow(SpriteDefinition picture, int row) =>
        Enumerable.Range(0, picture.Width).All(x => picture.PixelAt(x, row).A == 0);
}
