using System.Numerics;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>A tile-sized thing at one map position.</summary>
public readonly record struct PlacedSprite(string Name, string Sprite, int Column, int Row);

/// <summary>A trigger area of tiles with its zone tag.</summary>
public readonly record struct ZoneArea(string Tag, TileRect Tiles);

/// <summary>A building's footprint.</summary>
public readonly record struct BuildingPlot(string Name, string Sprite, TileRect Tiles);

/// <summary>A named map position (the hero's start, the dungeon's way down, a door).</summary>
public readonly record struct MapMark(string Name, int Column, int Row);

/// <summary>
/// The farm as read from its map: the tiles and what was found on them, with the conversion
/// to world units (1 unit per tile, y up, the map's bottom-left corner at the origin).
/// </summary>
public sealed class FarmLayout
{
    private readonly LegendEntry[,] _tiles;

    public FarmLayout(LegendEntry[,] tiles)
    {
        _tiles = tiles;
    }

    public int Width => _tiles.GetLength(1);
    public int Height => _tiles.GetLength(0);

    public IReadOnlyList<ZoneArea> Zones { get; init; } = [];
    public IReadOnlyList<BuildingPlot> Buildings { get; init; } = [];

    /// <summary>Solid tiles merged into as few rectangles as the rows allow: bodies test each one every step.</summary>
    public IReadOnlyList<TileRect> Solids { get; init; } = [];
    public IReadOnlyList<PlacedSprite> Overlays { get; init; } = [];
    public IReadOnlyList<PlacedSprite> Props { get; init; } = [];
    public IReadOnlyList<PlacedSprite> Spots { get; init; } = [];
    /// <summary>Doors that only mark a way still to come: drawn, but they lead nowhere yet.</summary>
    public IReadOnlyList<MapMark> Doors { get; init; } = [];

    /// <summary>Trees, rocks, plants and animals, each with its index among its class and kind.</summary>
    public IReadOnlyList<NodeSpot> Nodes { get; init; } = [];
    public IReadOnlyList<GatePlot> Gates { get; init; } = [];

    /// <summary>Working doors between the areas of the farm.</summary>
    public IReadOnlyList<DoorLink> Passages { get; init; } = [];
    public IReadOnlyList<MapMark> Arrivals { get; init; } = [];
    public MapMark Start { get; init; }
    public MapMark Dungeon { get; init; }

    public LegendEntry TileAt(int column, int row) => _tiles[row, column];

    /// <summary>The world point at the centre of a tile.</summary>
    public Vector2 TileCentre(int column, int row) => new(column + 0.5f, Height - row - 0.5f);

    public Vector2 Centre(TileRect rect) =>
        new(rect.Column + (rect.Width * 0.5f), Height - rect.Row - (rect.Height * 0.5f));

    /// <summary>The world point in the middle of the rectangle's south edge, where a building stands.</summary>
    public Vector2 BottomCentre(TileRect rect) => new(rect.Column + (rect.Width * 0.5f), Height - rect.Bottom);

    public static Vector2 Size(TileRect rect) => new(rect.Width, rect.Height);
}
