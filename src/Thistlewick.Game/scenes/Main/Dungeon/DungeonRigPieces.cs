using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Field;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>The fixed pieces of a dungeon room: scenery sets, walls, the door with its effect, the floor counter.</summary>
internal static class DungeonRigPieces
{
    public const int StandingLayer = FarmWorldBuilder.StandingLayer;
    private static readonly Vector2 CounterSize = new(200f, 56f);
    // Under the stamina gauge, over the wall left of the room: clear of the stairs at the top of every room.
    private static readonly Vector2 CounterCentre = new(120f, 130f);

    public static List<SceneObject> Scenery(Scene scene, SceneObject root, DungeonLayout layout) =>
        layout.Scenery.OrderBy(s => s.Index).Select(set =>
        {
            SceneObject obj = scene.CreateObject("Scenery" + set.Index, root, layout.Origin);
            obj.SortOrder = FarmWorldBuilder.GroundSortOrder;
            obj.Add<DungeonRoomTiles>().Fill(layout, set);
            return obj;
        }).ToList();

    /// <summary>One object of wall boxes per room shape; only the first stands until a floor shows its own.</summary>
    public static Dictionary<DungeonRoom, SceneObject> Walls(Scene scene, SceneObject root, DungeonLayout layout)
    {
        var byRoom = new Dictionary<DungeonRoom, SceneObject>();
        foreach (DungeonRoom room in layout.Rooms)
        {
            SceneObject walls = scene.CreateObject(room.Name.Length == 0 ? SceneNames.Walls : SceneNames.Walls + "_" + room.Name, root, layout.Origin);
            foreach ((int column, int row, int length) in room.WallRuns())
            {
                Vector2 centre = layout.Origin + room.TileCentre(column, row) + new Vector2((length - 1) * 0.5f, 0f);
                scene.CreateObject(SceneNames.Wall, walls, centre).Add(new BoxCollider { Size = new Vector2(length, 1f) });
            }

            walls.SetActive(room == layout.Room);
            byRoom[room] = walls;
        }

        return byRoom;
    }

    /// <summary>The door spans every door tile; it is shut (on) until its floor is cleared.</summary>
    public static SceneObject Door(Scene scene, SceneObject root, DungeonLayout layout)
    {
        var tiles = layout.Room.TilesOf(DungeonRoom.Door).ToList();
        SceneObject door = scene.CreateObject("NextFloorDoor", root, layout.Mark(DungeonRoom.Door));
        int width = tiles.Max(t => t.Column) - tiles.Min(t => t.Column) + 1;
        int height = tiles.Max(t => t.Row) - tiles.Min(t => t.Row) + 1;
        door.Add(new BoxCollider { Size = new Vector2(width, height) });
        foreach ((int column, int row) in tiles)
        {
            SceneObject piece = scene.CreateObject("DoorPiece", door, layout.TileCentre(column, row));
            piece.Add(new SpriteRenderer { Sprite = SpriteNames.DungeonDoor, Layer = StandingLayer });
        }

        return door;
    }

    /// <summary>Kept apart from the door, which is switched off the moment the effect plays.</summary>
    public static ParticleEffect DoorEffect(Scene scene, SceneObject root, DungeonLayout layout) =>
        scene.CreateObject("DoorEf", root, layout.Mark(DungeonRoom.Door)).Add(new ParticleEffect
        {
            Burst = 24,
            Lifetime = 0.6f,
            StartColour = new Rgba(0.85f, 0.8f, 0.7f),
            EndColour = new Rgba(0.85f, 0.8f, 0.7f, 0f),
            Layer = StandingLayer + 1,
        });

    /// <summary>Hidden until the hero comes in from the farm.</summary>
    public static (SceneObject Body, Text Text) Counter(Scene scene, SceneObject canvas, string name)
    {
        SceneObject body = scene.CreateObject(name, canvas, CounterCentre);
        body.Add(new UiRect { Size = CounterSize });
        body.Add(new Image { Colour = new Rgba(0f, 0f, 0f, 0.5f) });
        SceneObject label = scene.CreateObject("FloorCountText", body, CounterCentre);
        label.Add(new UiRect { Size = CounterSize });
        Text text = label.Add(new Text { FontSize = 32, Align = TextAlign.Centre, VerticalAlign = TextVerticalAlign.Middle, Colour = Rgba.White });
        body.SetActive(false);
        return (body, text);
    }
}
