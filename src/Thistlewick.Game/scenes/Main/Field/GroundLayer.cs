using System.Numerics;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>
/// Draws the farm's ground tiles as one component on the bottom layer, only the tiles near the
/// camera: a thousand tile objects would cost a thousand components every step for nothing.
/// </summary>
public sealed class GroundLayer : Component, IWorldDrawable
{
    /// <summary>Half the canvas in tiles (1280x720 at 48 pixels a tile), plus a tile of margin.</summary>
    private static readonly Vector2 HalfView = new(14.5f, 8.5f);

    /// <summary>
    /// Tiles drawn beyond each edge of the map, continuing its edge rows and columns (water past
    /// the north shore, grass past the east fence), for the camera's margin past the map.
    /// </summary>
    public const int Border = 4;

    private string[,] _sprites = new string[0, 0];
    private float _mapHeight;

    public int Layer => 0;

    public int Width => _sprites.GetLength(1);
    public int Height => _sprites.GetLength(0);

    public string SpriteAt(int column, int row) => _sprites[row, column];

    public void Fill(FarmLayout layout)
    {
        _sprites = new string[layout.Height, layout.Width];
        _mapHeight = layout.Height;
        for (int row = 0; row < layout.Height; row++)
        {
            for (int column = 0; column < layout.Width; column++)
            {
                _sprites[row, column] = layout.TileAt(column, row).GroundAt(column, row);
            }
        }
    }

    public void Draw(IDrawSink sink)
    {
        Vector2 centre = Camera2D.ActiveIn(Scene)?.Centre ?? Vector2.Zero;
        if (Width == 0 || Height == 0)
        {
            return;
        }

        int firstColumn = Math.Max(-Border, (int)MathF.Floor(centre.X - HalfView.X));
        int lastColumn = Math.Min(Width - 1 + Border, (int)MathF.Ceiling(centre.X + HalfView.X));
        int firstRow = Math.Max(-Border, (int)MathF.Floor(_mapHeight - (centre.Y + HalfView.Y)));
        int lastRow = Math.Min(Height - 1 + Border, (int)MathF.Ceiling(_mapHeight - (centre.Y - HalfView.Y)));
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                var at = new Vector2(column + 0.5f, _mapHeight - row - 0.5f);
                string sprite = _sprites[Math.Clamp(row, 0, Height - 1), Math.Clamp(column, 0, Width - 1)];
                sink.Sprite(new SpriteDraw(sprite, at, Vector2.One, Rgba.White));
            }
        }
    }
}
