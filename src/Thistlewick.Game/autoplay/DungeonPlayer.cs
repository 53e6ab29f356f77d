using System.Numerics;
using Thistlewick.Game.Dungeon;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// The dungeon half of the plan: on each floor, fight the nearest living monster from its side
/// (the sword reaches left and right), and once the door in front of the stairs has opened,
/// walk down. The floor counter on the screen says which floor this is.
/// </summary>
public sealed class DungeonPlayer(DungeonRoomMap room, AutoplayHands hands, Walker walker, AutoplayLog log)
{
    private const float SideReach = 0.85f;
    private const float SwingEvery = 0.35f;
    private float _sinceSwing;
    private int _lastFloorLogged;

    public bool IsInside(Vector2 hero) => room.Contains(hero);

    /// <summary>The floor the counter shows ("7F / 25F" is 7); 0 when it cannot be read.</summary>
    public static int ShownFloor(DungeonSequencer sequencer) =>
        sequencer.m_FloorCountText?.Content is { } text && int.TryParse(text.AsSpan(0, Math.Max(0, text.IndexOf('F', StringComparison.Ordinal))), out int floor) ? floor : 0;

    public void Step(ScreenView view, float dt)
    {
        Scene scene = view.Scene;
        Vector2 at = view.HeroPosition;
        DungeonSequencer? sequencer = view.Dungeon;
        if (sequencer is null)
        {
            return;
        }

        int floor = ShownFloor(sequencer);
        if (floor != _lastFloorLogged)
        {
            _lastFloorLogged = floor;
            log.Write($"dungeon: floor {floor}");
            walker.Drop();
        }

        _sinceSwing += dt;
        MonsterController? monster = LivingMonsters(sequencer).OrderBy(m => Vector2.Distance(m.Owner.Position, at)).FirstOrDefault();
        if (monster is not null)
        {
            walker.Drop();
            Fight(scene, at, monster.Owner.Position);
            return;
        }

        bool doorOpen = sequencer.m_NexFloorDoor is not { ActiveInHierarchy: true };
        if (!doorOpen)
        {
            hands.Stand(scene);
            return;
        }

        if (walker.HasPath)
        {
            walker.Step(scene, at);
            return;
        }

        DungeonRoom shape = room.RoomOf(floor);
        if (PathFinder.Find(room.Grid(shape, doorOpen: true), room.TileUnderHero(at), DungeonRoomMap.TilesOf(shape, DungeonRoom.StairsDown)) is { } path)
        {
            walker.Follow([.. path.Select(room.StandPoint)], $"the stairs down from floor {floor}");
        }
    }

    private static IEnumerable<MonsterController> LivingMonsters(DungeonSequencer sequencer) =>
        sequencer.m_FloorMonster.Where(g => g is { ActiveInHierarchy: true })
            .SelectMany(g => g!.Children)
            .Select(m => m.Children.Count > 0 ? m.Child(0).Get<MonsterController>() : null)
            .OfType<MonsterController>()
            .Where(m => m.Owner.ActiveInHierarchy);

    /// <summary>
    /// Stands beside the monster on the side the hero is already on, faces it and swings, but
    /// only with the monster inside the sword's reach: a swing costs stamina, and an empty
    /// gauge in the dungeon is a death.
    /// </summary>
    private void Fight(Scene scene, Vector2 at, Vector2 monster)
    {
        float side = at.X < monster.X ? -1f : 1f;
        Vector2 stand = monster + new Vector2(side * SideReach, 0f);
        Vector2 towards = stand - at;
        Vector2 apart = monster - at;
        bool inReach = MathF.Abs(apart.Y) < 0.4f && MathF.Abs(apart.X) is > 0.3f and < 1.1f;
        if (!inReach || towards.Length() > 0.35f)
        {
            hands.Walk(scene, towards.Length() > 0.5f ? Vector2.Normalize(towards) : towards / 0.5f);
            return;
        }

        if (_sinceSwing < SwingEvery)
        {
            // A touch of the stick towards the monster turns the hero to face it.
            hands.Walk(scene, new Vector2(-side * 0.1f, 0f));
            return;
        }

        _sinceSwing = 0f;
        hands.Stand(scene);
        hands.Press(scene, GameAction.Action);
    }
}
