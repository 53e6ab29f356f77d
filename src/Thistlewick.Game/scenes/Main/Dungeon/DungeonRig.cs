using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>
/// Builds one dungeon from its layout, away from the farm: the scenery sets and the walls of each
/// room shape (a floor shows its own shape when it becomes current), the door and the stairs
/// down, up and out (each with its arrival point as first child), the
/// sequencer object whose only children are the floor groups (a retry switches those off), the
/// floor counter on the HUD, and the way in on the farm.
/// </summary>
public static class DungeonRig
{
    public static DungeonWorld BuildMain(Scene scene, DungeonLayout layout, DungeonRigSetup setup) => Build(scene, layout, setup, new DungeonRigKinds(false));

    public static DungeonWorld BuildHidden(Scene scene, DungeonLayout layout, DungeonRigSetup setup) => Build(scene, layout, setup, new DungeonRigKinds(true));

    private static DungeonWorld Build(Scene scene, DungeonLayout layout, DungeonRigSetup setup, DungeonRigKinds kinds)
    {
        SceneObject root = scene.CreateObject(kinds.RootName, null, layout.Origin);
        List<SceneObject> scenery = DungeonRigPieces.Scenery(scene, root, layout);
        var walls = DungeonRigPieces.Walls(scene, root, layout);
        SceneObject door = DungeonRigPieces.Door(scene, root, layout);
        var doorEffect = DungeonRigPieces.DoorEffect(scene, root, layout);
        var shapes = new DungeonRoomShapes(layout, walls, scenery.Select(s => s.Require<DungeonRoomTiles>()).ToList());
        (SceneObject counter, var counterText) = DungeonRigPieces.Counter(scene, setup.CounterCanvas, kinds.RootName + "FloorCount");

        SceneObject sequencerObject = scene.CreateObject(kinds.SequencerName, root, layout.Origin);
        DungeonSequencer sequencer = kinds.AddSequencer(sequencerObject);
        Vector2 fromAbove = layout.Mark(DungeonRoom.ArrivalFromAbove);
        StairsMoveController down = Stairs(scene, root, "NextFloorStairs", layout.Mark(DungeonRoom.StairsDown), fromAbove, SpriteNames.DungeonStairsDown, setup, kinds, sequencer);
        StairsMoveController up = Stairs(scene, root, "BackFloorStairs", layout.Mark(DungeonRoom.StairsUp), layout.Mark(DungeonRoom.ArrivalFromBelow), SpriteNames.DungeonStairsUp, setup, kinds, sequencer);
        up.m_GetOut = true;
        StairsMoveController exit = Stairs(scene, root, "ExitStairs", layout.Mark(DungeonRoom.StairsUp), setup.ExitArrival, SpriteNames.DungeonStairsUp, setup, kinds, sequencer);
        exit.m_Exit = true;
        StairsMoveController entrance = Entrance(scene, setup, fromAbove, kinds, sequencer);

        (shapes.Down, shapes.Up, shapes.Exit, shapes.Entrance, shapes.Door, shapes.DoorEffect) = (down, up, exit, entrance, door, doorEffect.Owner);

        List<DungeonFloorGroup> floors = layout.Floors
            .Select(plan => Floor(scene, sequencerObject, layout, plan, setup, kinds, door, down.Owner, doorEffect, shapes))
            .ToList();
        foreach (FloorManager floor in floors.OfType<FloorManager>())
        {
            floor.m_FloorCountBody = counter;
        }

        sequencer.m_NextFloorMoveSenser = down.Owner;
        sequencer.m_BackFloorMoveSenser = up.Owner;
        sequencer.m_ExitMoveSenser = exit.Owner;
        sequencer.m_FloorMonster = floors.Select(f => (SceneObject?)f.Owner).ToArray();
        sequencer.m_Floor = [.. scenery];
        sequencer.m_NexFloorDoor = door;
        sequencer.m_FloorCountBody = counter;
        sequencer.m_FloorCountText = counterText;
        return new DungeonWorld(layout, sequencer, floors, entrance, down, up, exit, door, scenery, counter);
    }

    private static DungeonFloorGroup Floor(Scene scene, SceneObject sequencer, DungeonLayout layout, FloorPlan plan, DungeonRigSetup setup, DungeonRigKinds kinds, SceneObject door, SceneObject down, Runtime.Effects.ParticleEffect doorEffect, DungeonRoomShapes shapes)
    {
        SceneObject group = scene.CreateObject("Floor" + plan.Number, sequencer, layout.Origin);
        DungeonFloorGroup manager = kinds.AddFloorGroup(group, plan.Number, layout.Floors.Count);
        DungeonRoom room = layout.RoomOf(plan);
        group.Add(new FloorRoomShape { m_Shapes = shapes, m_Room = room });
        manager.m_Monsters = plan.Monsters
            .Select(m => (SceneObject?)Placed(setup.Monsters(scene, group, m, layout.Mark(room, m.Spot), kinds.Hidden)))
            .ToArray();
        manager.m_NextFloorDoor = door;
        manager.m_NextFloorMoveSenser = down;
        manager.m_DoorEf = doorEffect;
        manager.m_sound = setup.Sounds.Door;
        return manager;
    }

    /// <summary>Marks the monster's spot, where it stands each time its floor wakes.</summary>
    private static SceneObject Placed(SceneObject monster)
    {
        monster.Add(new MonsterSpot { m_Spot = monster.Position });
        return monster;
    }

    /// <summary>
    /// Turns the existing object from the setup into the way in, so unlike Stairs it creates no
    /// object and adds no sprite. It adds a collider and a controller, so call it once per entrance
    /// object.
    /// </summary>
    private static StairsMoveController Entrance(Scene scene, DungeonRigSetup setup, Vector2 arrival, DungeonRigKinds kinds, DungeonSequencer sequencer)
    {
        SceneObject obj = setup.Entrance;
        // Added before anything else here, because the arrival point is expected as the first
        // child.
        scene.CreateObject(SceneNames.Arrival, obj, arrival);
        obj.Add(new BoxCollider { Size = Vector2.One });
        StairsMoveController stairs = kinds.AddStairs(obj, sequencer);
        Wire(stairs, setup);
        stairs.m_1stIn = true;
        return stairs;
    }

    /// <summary>
    /// The room's stairs stand in its wall with wall on either side, so their solid reaches a foot's
    /// width into the wall each way: feet that come to rest on the wall's edge with the hero's body
    /// over the stairs touch them and go, instead of standing there with nothing happening.
    /// </summary>
    public static readonly Vector2 StairsInWallSize = new(1f + (2f * Hero.HeroRig.FootRadius), 1f);

    private static StairsMoveController Stairs(Scene scene, SceneObject root, string name, Vector2 at, Vector2 arrival, string sprite, DungeonRigSetup setup, DungeonRigKinds kinds, DungeonSequencer sequencer)
    {
        SceneObject obj = scene.CreateObject(name, root, at);
        scene.CreateObject(SceneNames.Arrival, obj, arrival);
        obj.Add(new BoxCollider { Size = StairsInWallSize });
        obj.Add(new SpriteRenderer { Sprite = sprite, Layer = DungeonRigPieces.StandingLayer });
        StairsMoveController stairs = kinds.AddStairs(obj, sequencer);
        Wire(stairs, setup);
        return stairs;
    }

    /// <summary>
    /// Gives every flight and the way in the same fade and sounds. Both music tracks go to each of
    /// them, whichever way it leads. The fade objects may be null, as DungeonBuilder accepts them
    /// that way.
    /// </summary>
    private static void Wire(StairsMoveController stairs, DungeonRigSetup setup)
    {
        stairs.m_FadeImg = setup.FadeTemplate;
        stairs.m_FadeTra = setup.FadeAnchor;
        stairs.m_BoukujyoBGM = setup.Sounds.FarmMusic;
        stairs.m_DangeonBGM = setup.Sounds.DungeonMusic;
        stairs.m_MoveSE = setup.Sounds.Stairs;
        stairs.m_GrassStepSE = setup.Sounds.GrassStep;
        stairs.m_IronStepSE = setup.Sounds.IronStep;
    }
}
