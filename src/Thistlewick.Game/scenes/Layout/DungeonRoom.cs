using System.Numerics;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>
/// One room shape of a dungeon, by name, one character a tile, the top row first:
/// <c>X</c> wall, <c>.</c> ground, <c>U</c> the stairs up (the exit on the first floor),
/// <c>u</c> where the hero arrives coming down, <c>D</c> the stairs down, <c>d</c> where he
/// arrives coming up, <c>=</c> the door in front of the stairs down, <c>1</c>-<c>9</c> monster spots,
/// and ground with something lying on it that nothing bumps into: <c>*</c> bones, <c>%</c>
/// cracks, <c>+</c> a strip of rug.
/// </summary>
public sealed class DungeonRoom
{
    public const char Wall = 'X';
    public const char Ground = '.';
    public const char StairsUp = 'U';
    public const char ArrivalFromAbove = 'u';
    public const char StairsDown = 'D';
    public const char ArrivalFromBelow = 'd';
    public const char Door = '=';
    public const char Bones = '*';
    public const char Cracks = '%';
    public const char Rug = '+';

    /// <summary>Floor dressing: walkable ground with a picture on it.</summary>
    public static readonly IReadOnlyList<char> Dressing = [Bones, Cracks, Rug];

    /// <summary>Marks that must be drawn exactly once.</summary>
    public static readonly IReadOnlyList<char> SingleMarks = [StairsUp, ArrivalFromAbove, StairsDown, ArrivalFromBelow];

    private readonly string[] _rows;

    public DungeonRoom(IReadOnlyList<string> rows, string name = "")
    {
        _rows = [.. rows];
        Name = name;
        Width = _rows.Length == 0 ? 0 : _rows[0].Length;
    }

    /// <summary>The name floors use to choose this shape ("" for a file's one unnamed room).</summary>
    public string Name { get; }

    public int Width { get; }
    public int Height => _rows.Length;

    public char At(int column, int row) => _rows[row][column];

    public static bool IsKnown(char tile) =>
        tile is Wall or Ground or Door || SingleMarks.Contains(tile) || IsSpot(tile) || Dressing.Contains(tile);

    public static bool IsSpot(char tile) => tile is >= '1' and <= '9';

    /// <summary>Centre of a tile, relative to the room's bottom-left corner (y up).</summary>
    public Vector2 TileCentre(int column, int row) => new(column + 0.5f, Height - row - 0.5f);

    public IEnumerable<(int Column, int Row)> TilesOf(char mark)
    {
        for (int row = 0; row < Height; row++)
        {
            for (int column = 0; column < Width; column++)
            {
                if (_rows[row][column] == mark)
                {
                    yield return (column, row);
                }
            }
        }
    }

    public bool Has(char mark) => TilesOf(mark).Any();

    /// <summary>Centre of the tiles drawn with a mark (one tile for a stairs mark, the whole door for the door).</summary>
    public Vector2 CentreOf(char mark)
    {
        List<Vector2> centres = TilesOf(mark).Select(t => TileCentre(t.Column, t.Row)).ToList();
        return centres.Count == 0 ? Vector2.Zero : centres.Aggregate(Vector2.Zero, (sum, c) => sum + c) / centres.Count;
    }

    /// <summary>Horizontal runs of wall tiles, so a row of wall is one solid box.</summary>
    public IEnumerable<(int Column, int Row, int Length)> WallRuns()
    {
        for (int row = 0; row < Height; row++)
        {
            int column = 0;
            while (column < Width)
            {
                if (_rows[row][column] != Wall)
                {
                    column++;
                    continue;
                }

                int start = column;
                while (column < Width && _rows[row][column] == Wall)
                {
                    column++;
                }

                yield return (start, row, column - start);
            }
        }
    }
}
