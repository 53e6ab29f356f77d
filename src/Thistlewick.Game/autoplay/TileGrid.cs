namespace Thistlewick.Game.Autoplay;

/// <summary>
/// A walkable map of whole tiles (column, row; row 0 at the top) with one-way links such as
/// doors, which put the hero somewhere else when he walks into them.
/// </summary>
public sealed class TileGrid(int width, int height)
{
    private readonly bool[,] _open = new bool[width, height];
    private readonly Dictionary<(int, int), (int, int)> _links = [];

    public int Width { get; } = width;
    public int Height { get; } = height;

    public bool IsOpen(int column, int row) =>
        column >= 0 && row >= 0 && column < Width && row < Height && _open[column, row];

    public void SetOpen(int column, int row, bool open)
    {
        if (column >= 0 && row >= 0 && column < Width && row < Height)
        {
            _open[column, row] = open;
        }
    }

    /// <summary>Walking onto <paramref name="from"/> takes the hero to <paramref name="to"/>.</summary>
    public void Link((int Column, int Row) from, (int Column, int Row) to) => _links[from] = to;

    public bool TryLink((int Column, int Row) from, out (int Column, int Row) to) => _links.TryGetValue(from, out to);
}
