using System.Numerics;
using Thistlewick.Game.Dungeon.Floors.Layout;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// Draws one scenery set of a dungeon room, ground and walls, as one component on the bottom
/// layer; only the active set draws, so switching sets is switching objects.
/// </summary>
public sealed class DungeonRoomTiles : Component, IWorldDrawable
{
    private readonly List<(string Sprite, Vector2 At)> _tiles = [];

    public int Layer => 0;

    public IReadOnlyList<(string Sprite, Vector2 At)> Tiles => _tiles;

    public void Fill(DungeonLayout layout, ScenerySet set)
    {
        _tiles.Clear();
        DungeonRoom room = layout.Room;
        for (int row = 0; row < room.Height; row++)
        {
            for (int column = 0; column < room.Width; column++)
            {
                string sprite = room.At(column, row) == DungeonRoom.Wall ? set.Wall : set.Ground;
                _tiles.Add((sprite, layout.TileCentre(column, row)));
            }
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
