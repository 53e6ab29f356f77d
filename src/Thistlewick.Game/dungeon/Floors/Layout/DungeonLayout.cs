using System.Numerics;

namespace Thistlewick.Game.Dungeon.Floors.Layout;

/// <summary>One dungeon as its layout file describes it: the room every floor shares, the scenery sets that draw it, the floors.</summary>
/// <param name="File">The file it came from, for messages.</param>
/// <param name="Origin">World position of the room's bottom-left corner, far from the farm.</param>
/// <param name="EntranceOffset">Where the way in stands on the farm, in tiles from the farm map's dungeon mark.</param>
/// <param name="Room">The room map every floor shares.</param>
/// <param name="Scenery">The scenery sets, by index.</param>
/// <param name="Floors">The floors, the top one first.</param>
public sealed record DungeonLayout(
    string File,
    Vector2 Origin,
    Vector2 EntranceOffset,
    DungeonRoom Room,
    IReadOnlyList<ScenerySet> Scenery,
    IReadOnlyList<FloorPlan> Floors)
{
    public Vector2 TileCentre(int column, int row) => Origin + Room.TileCentre(column, row);

    /// <summary>World position of the one tile drawn with this mark.</summary>
    public Vector2 Mark(char mark) => Origin + Room.CentreOf(mark);
}

/// <summary>The ground and wall tiles of one scenery set.</summary>
public sealed record ScenerySet(int Index, string Ground, string Wall);

/// <summary>One floor: its number (1 is the top), its scenery set and its monsters.</summary>
public sealed record FloorPlan(int Number, int Scenery, IReadOnlyList<MonsterPlacement> Monsters);

/// <summary>A monster of a floor: its kind, the room spot (a digit of the room map) it starts on, and whether it strikes without waiting.</summary>
public sealed record MonsterPlacement(string Kind, char Spot, bool Quick = false);
