using System.Numerics;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>One dungeon as its layout file describes it: its room shapes, the scenery sets that draw them, the floors.</summary>
/// <param name="File">The file it came from, for messages.</param>
/// <param name="Origin">World position of the rooms' bottom-left corner, far from the farm.</param>
/// <param name="EntranceOffset">Where the way in stands on the farm, in tiles from the farm map's dungeon mark.</param>
/// <param name="Rooms">The room shapes, all of one size, in file order; a floor names the one it uses.</param>
/// <param name="Scenery">The scenery sets, by index.</param>
/// <param name="Floors">The floors, the top one first.</param>
public sealed record DungeonLayout(
    string File,
    Vector2 Origin,
    Vector2 EntranceOffset,
    IReadOnlyList<DungeonRoom> Rooms,
    IReadOnlyList<ScenerySet> Scenery,
    IReadOnlyList<FloorPlan> Floors)
{
    /// <summary>The first room shape: the one a floor that names none uses, and the size of them all.</summary>
    public DungeonRoom Room => Rooms[0];

    public Vector2 TileCentre(int column, int row) => Origin + Room.TileCentre(column, row);

    /// <summary>World position of the one tile drawn with this mark in the first room shape.</summary>
    public Vector2 Mark(char mark) => Mark(Room, mark);

    /// <summary>World position of the tiles drawn with this mark in a room shape.</summary>
    public Vector2 Mark(DungeonRoom room, char mark) => Origin + room.CentreOf(mark);

    /// <summary>The room shape a floor is built in.</summary>
    public DungeonRoom RoomOf(FloorPlan floor) => floor.Room is { } name ? Rooms.First(r => r.Name == name) : Room;
}

/// <summary>The ground and wall tiles of one scenery set.</summary>
public sealed record ScenerySet(int Index, string Ground, string Wall);

/// <summary>One floor: its number (1 is the top), its scenery set, its monsters, and the room shape it is built in (null: the first).</summary>
public sealed record FloorPlan(int Number, int Scenery, IReadOnlyList<MonsterPlacement> Monsters, string? Room = null);

/// <summary>A monster of a floor: its kind, the room spot (a digit of the room map) it starts on, and whether it strikes without waiting.</summary>
public sealed record MonsterPlacement(string Kind, char Spot, bool Quick = false);
