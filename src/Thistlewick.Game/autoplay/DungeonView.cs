using System.Numerics;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Runtime.Physics;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// One of the two dungeons as the screen shows it while the hero is inside: the floor counter,
/// the door in front of the stairs down, and the living monsters of the floor with their gauges.
/// </summary>
public sealed class DungeonView(DungeonSequencer sequencer, DungeonRoomMap room, bool hidden)
{
    public DungeonSequencer Sequencer { get; } = sequencer;

    public DungeonRoomMap Room { get; } = room;

    /// <summary>True for the hidden dungeon of six floors.</summary>
    public bool IsHidden { get; } = hidden;

    public string Name => IsHidden ? "hidden dungeon" : "dungeon";

    /// <summary>The floor the counter shows ("7F / 25F" is 7); 0 when it cannot be read.</summary>
    public int Floor => ShownFloor(Sequencer);

    public int Depth => Room.Layout.Floors.Count;

    public bool DoorOpen => Sequencer.m_NexFloorDoor is not { ActiveInHierarchy: true };

    public static int ShownFloor(DungeonSequencer sequencer) =>
        sequencer.m_FloorCountText?.Content is { } text && int.TryParse(text.AsSpan(0, Math.Max(0, text.IndexOf('F', StringComparison.Ordinal))), out int floor) ? floor : 0;

    /// <summary>The monsters still standing on the floor: shown, and their gauge not yet empty.</summary>
    public IReadOnlyList<SeenMonster> Monsters() =>
        [.. Sequencer.m_FloorMonster.Where(g => g is { ActiveInHierarchy: true })
            .SelectMany(g => g!.Children)
            .Select(m => m.Children.Count > 0 ? m.Child(0).Get<MonsterController>() : null)
            .OfType<MonsterController>()
            .Where(m => m.Owner.ActiveInHierarchy && m.m_HPGage is not { Value: <= 0f })
            .Select(m => new SeenMonster(m))];
}

/// <summary>A monster as the player sees it: where its feet stand, how big its picture is, whether it walks, its gauge.</summary>
public readonly record struct SeenMonster(MonsterController Controller)
{
    public Vector2 Position => Controller.Owner.Position;

    /// <summary>The picture's size in tiles: 1 for the small kinds, 2 for the master of the dungeon.</summary>
    public float Size => Controller.Owner.Get<BoxCollider>() is { } body ? body.Size.X / 0.8f : 1f;

    public bool IsWalking => Controller.m_state == MONSTER_STATE.MOVE;

    public float Health => Controller.m_HPGage?.Value ?? 0f;
}
