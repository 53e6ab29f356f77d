using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>
/// Builds the farm from its map under one "Farm" object: the ground, the solid edges, the
/// zone areas (trigger boxes tagged with their zone), the buildings with their outlines,
/// the growing spots and decorations, the marked places, and a floating marker over each way on.
/// </summary>
public static class FarmWorldBuilder
{
    /// <summary>Below everything else on the ground layer, whatever its height.</summary>
    public const int GroundSortOrder = -1000;

    /// <summary>Everything that stands on the ground shares the hero's layer, so whatever is lower on screen covers what is behind it.</summary>
    public const int StandingLayer = 1;

    public static FarmWorld Build(Scene scene, FarmLayout layout)
    {
        SceneObject root = scene.CreateObject("Farm");
        SceneObject ground = scene.CreateObject(SceneNames.Ground, root);
        ground.SortOrder = GroundSortOrder;
        ground.Add<GroundLayer>().Fill(layout);

        SceneObject walls = scene.CreateObject(SceneNames.Walls, root);
        foreach (TileRect solid in layout.Solids)
        {
            SceneObject wall = scene.CreateObject(SceneNames.Wall, walls, layout.Centre(solid));
            wall.Add(new BoxCollider { Size = FarmLayout.Size(solid) });
        }

        SceneObject decorations = scene.CreateObject("Decorations", root);
        foreach (PlacedSprite piece in layout.Overlays.Concat(layout.Props))
        {
            Standing(scene, decorations, piece.Name, piece.Sprite, layout.TileCentre(piece.Column, piece.Row) - new Vector2(0, 0.5f));
        }

        SceneObject spots = scene.CreateObject("Spots", root);
        foreach (PlacedSprite spot in layout.Spots)
        {
            Standing(scene, spots, spot.Name, spot.Sprite, layout.TileCentre(spot.Column, spot.Row) - new Vector2(0, 0.5f));
        }

        List<SceneObject> zones = layout.Zones.Select(z => Zone(scene, root, layout, z)).ToList();
        var buildings = layout.Buildings.ToDictionary(b => b.Name, b => Building(scene, root, layout, b));
        SceneObject start = scene.CreateObject("StartPoint", root, Mark(layout, layout.Start));
        SceneObject dungeon = Standing(scene, root, "DungeonEntrance", SpriteNames.DungeonEntrance, Mark(layout, layout.Dungeon) - new Vector2(0, 0.5f));
        WayMarkers.Build(scene, root, layout, dungeon);
        List<SceneObject> doors = layout.Doors
            .Select(d => Standing(scene, root, d.Name, SpriteNames.Door, Mark(layout, d) - new Vector2(0, 0.5f)))
            .ToList();
        return new FarmWorld(layout, root, buildings, zones, start, dungeon, doors);
    }

    private static SceneObject Zone(Scene scene, SceneObject root, FarmLayout layout, ZoneArea zone)
    {
        SceneObject area = scene.CreateObject(zone.Tag, root, layout.Centre(zone.Tiles));
        area.Tag = zone.Tag;
        area.Add(new BoxCollider { Size = FarmLayout.Size(zone.Tiles), IsTrigger = true });
        return area;
    }

    private static SceneObject Building(Scene scene, SceneObject root, FarmLayout layout, BuildingPlot plot)
    {
        Vector2 foot = layout.BottomCentre(plot.Tiles);
        SceneObject building = scene.CreateObject(plot.Name, root, foot);
        Vector2 size = FarmLayout.Size(plot.Tiles);
        building.Add(new BoxCollider { Size = size, Offset = new Vector2(0, size.Y * 0.5f) });
        Standing(scene, building, SceneNames.Picture, plot.Sprite, foot);
        building.Add<OutlineHighlighter>();
        return building;
    }

    /// <summary>An object whose sprite's pivot stands on <paramref name="foot"/>.</summary>
    private static SceneObject Standing(Scene scene, SceneObject parent, string name, string sprite, Vector2 foot)
    {
        SceneObject obj = scene.CreateObject(name, parent, foot + SpritePivots.CentreOffset(sprite));
        obj.Add(new SpriteRenderer { Sprite = sprite, Layer = StandingLayer });
        obj.Add(new StandingFigure { Layer = StandingLayer, FootOffset = foot.Y - obj.Position.Y });
        return obj;
    }

    private static Vector2 Mark(FarmLayout layout, MapMark mark) => layout.TileCentre(mark.Column, mark.Row);
}
