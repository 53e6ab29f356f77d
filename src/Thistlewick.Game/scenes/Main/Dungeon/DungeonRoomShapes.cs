using System.Numerics;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>
/// The room shapes of one dungeon. Every floor is built in one of them; when a floor becomes
/// current its shape is shown: its walls stand, the scenery draws it, and the stairs, the door
/// and the arrival points move to where that shape draws them. The way out keeps its arrival on
/// the farm.
/// </summary>
public sealed class DungeonRoomShapes(DungeonLayout layout, IReadOnlyDictionary<DungeonRoom, SceneObject> walls, IReadOnlyList<DungeonRoomTiles> scenery)
{
    public StairsMoveController? Down { get; set; }
    public StairsMoveController? Up { get; set; }
    public StairsMoveController? Exit { get; set; }
    public StairsMoveController? Entrance { get; set; }
    public SceneObject? Door { get; set; }
    public SceneObject? DoorEffect { get; set; }

    public DungeonRoom? Shown { get; private set; }

    public void Show(DungeonRoom room)
    {
        Shown = room;
        foreach ((DungeonRoom shape, SceneObject shapeWalls) in walls)
        {
            shapeWalls.SetActive(shape == room);
        }

        foreach (DungeonRoomTiles tiles in scenery)
        {
            tiles.Show(room);
        }

        Vector2 fromAbove = layout.Mark(room, DungeonRoom.ArrivalFromAbove);
        Place(Down, layout.Mark(room, DungeonRoom.StairsDown), fromAbove);
        Place(Up, layout.Mark(room, DungeonRoom.StairsUp), layout.Mark(room, DungeonRoom.ArrivalFromBelow));
        Place(Exit, layout.Mark(room, DungeonRoom.StairsUp), Exit?.m_moveTra?.Position);
        if (Entrance?.m_moveTra is { } entranceArrival)
        {
            entranceArrival.Position = fromAbove;
        }

        Door?.Position = layout.Mark(room, DungeonRoom.Door);
        DoorEffect?.Position = layout.Mark(room, DungeonRoom.Door);
    }

    /// <summary>Moves a stairs object; its arrival point (its first child) goes where it is told, not along.</summary>
    private static void Place(StairsMoveController? stairs, Vector2 at, Vector2? arrival)
    {
        if (stairs is null)
        {
            return;
        }

        Vector2? keep = arrival ?? stairs.m_moveTra?.Position;
        stairs.Owner.Position = at;
        if (stairs.m_moveTra is { } point && keep is { } where)
        {
            point.Position = where;
        }
    }
}
