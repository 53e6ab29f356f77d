using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>
/// Draws one scenery set of a dungeon, ground, walls and floor dressing of the room shape now shown, as one
/// component on the bottom layer; only the active set draws, so switching sets is switching objects.
/// </summary>
public sealed class DungeonRoomTiles : Component, IWorldDrawable
{
    private readonly Dictionary<DungeonRoom, List<(string Sprite, Vector2 At)>> _tilesByRoom = [];
    private List<(string Sprite, Vector2 At)> _tiles = [];

    public int Layer => 0;

    public IReadOnlyList<(string Sprite, Vector2 At)> Tiles => _tiles;

    public void Fill(DungeonLayout layout, ScenerySet set)
    {
        ArgumentNullException.ThrowIfNull(layout);
        ArgumentNullException.ThrowIfNull(set);
        _tilesByRoom.Clear();
        foreach (DungeonRoom room in layout.Rooms)
        {
            var tiles = new List<(string Sprite, Vector2 At)>();
            for (int row = 0; row < room.Height; row++)
            {
                for (int column = 0; column < room.Width; column++)
                {
                    char tile = room.At(column, row);
                    Vector2 at = layout.Origin + room.TileCentre(column, row);
                    tiles.Add((tile == DungeonRoom.Wall ? set.Wall : set.Ground, at));
                    if (DressingSprite(tile) is { } dressing)
                    {
                        tiles.Add((dressing, at));
                    }
                }
            }

            _tilesByRoom[room] = tiles;
        }

        Show(layout.Room);
    }

    /// <summary>The picture lying on a dressed tile, drawn over its ground; null for bare tiles.</summary>
    public static string? DressingSprite(char tile) => tile switch
    {
        DungeonRoom.Bones => SpriteNames.DungeonDecoBones,
        DungeonRoom.Cracks => SpriteNames.DungeonDecoCracks,
        DungeonRoom.Rug => SpriteNames.DungeonDecoRug,
        _ => null,
    };

    /// <summary>Draws this room shape from now on.</summary>
    public void Show(DungeonRoom room)
    {
        if (_tilesByRoom.TryGetValue(room, out List<(string Sprite, Vector2 At)>? tiles))
        {
            _tiles = tiles;
        }
    }

    public void Draw(IDrawSink sink)
    {
        foreach ((string sprite, Vector2 at) in _tiles)
        {
            sink.Sprite(new SpriteDraw(sprite, at, Vector2.One, Rgba.White));
        }
    }
}
