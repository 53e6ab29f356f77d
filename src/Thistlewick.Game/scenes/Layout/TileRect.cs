namespace Thistlewick.Game.Scenes.Layout;

/// <summary>A rectangle of map tiles: column and row of its top-left tile (row 0 is the north edge), and its size in tiles.</summary>
public readonly record struct TileRect(int Column, int Row, int Width, int Height)
{
    public int Right => Column + Width;
    public int Bottom => Row + Height;

    public static TileRect Single(int column, int row) => new(column, row, 1, 1);

    public bool Contains(int column, int row) =>
        column >= Column && column < Right && row >= Row && row < Bottom;
}
