using System.Numerics;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>One dungeon as built: its sequencer, floors, stairs, door and scenery.</summary>
public sealed record DungeonWorld(
    DungeonLayout Layout,
    DungeonSequencer Sequencer,
    IReadOnlyList<DungeonFloorGroup> Floors,
    StairsMoveController Entrance,
    StairsMoveController StairsDown,
    StairsMoveController StairsUp,
    StairsMoveController Exit,
    SceneObject Door,
    IReadOnlyList<SceneObject> Scenery,
    SceneObject Counter);

/// <summary>Both dungeons, and the pair the hidden one switches when its mask is won (the way in off, the boulder on).</summary>
public sealed record DungeonParts(DungeonWorld Main, DungeonWorld Hidden, SceneObject HiddenSenser, SceneObject HiddenBlock)
{
    /// <summary>Each room as a camera region, so the view stays on the room the hero is in.</summary>
    public IReadOnlyList<CameraRegion> CameraRegions => [Room(Main.Layout), Room(Hidden.Layout)];

    private static CameraRegion Room(DungeonLayout layout) =>
        new(layout.Origin, layout.Origin + new Vector2(layout.Room.Width, layout.Room.Height));
}
