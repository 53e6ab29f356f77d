using Thistlewick.Game.Scenes.Layout;

namespace Thistlewick.Tests.Game.Scenes.Farm;

/// <summary>
/// The farm's walkable tiles and the areas they form. A tile is walkable when nothing solid
/// stands on it: no wall, no building, no door, and no gate that is still closed.
/// </summary>
internal sealed class FarmGround(FarmLayout layout)
{
    public static readonly (int DC, int DR)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    public FarmLayout Layout => layout;

    public bool Walkable(int column, int row, IReadOnlySet<string> openGates)
    {
        if (column < 0 || row < 0 || column >= layout.Width || row >= layout.Height)
        {
            return false;
        }

        LegendEntry tile = layout.TileAt(column, row);
        return !tile.Solid && tile.Building is null && tile.Door is null
            && (tile.Gate is null || openGates.Contains(tile.Gate.Key));
    }

    /// <summary>Every tile reachable on foot from the given one, gates as given.</summary>
    public HashSet<(int Column, int Row)> Flood((int Column, int Row) from, IReadOnlySet<string> openGates)
    {
        var seen = new HashSet<(int, int)>();
        var open = new Queue<(int, int)>();
        if (Walkable(from.Column, from.Row, openGates))
        {
            seen.Add(from);
            open.Enqueue(from);
        }

        while (open.Count > 0)
        {
            (int c, int r) = open.Dequeue();
            foreach ((int dc, int dr) in Steps)
            {
                (int, int) next = (c + dc, r + dr);
                if (Walkable(c + dc, r + dr, openGates) && seen.Add(next))
                {
                    open.Enqueue(next);
                }
            }
        }

        return seen;
    }

    /// <summary>The walkable tiles from which the hero walks straight into the door.</summary>
    public IEnumerable<(int Column, int Row)> Approaches(DoorLink door, IReadOnlySet<string> openGates) =>
        Steps.Select(s => (door.Column + s.DC, door.Row + s.DR))
            .Where(t => Walkable(t.Item1, t.Item2, openGates));

    public (int Column, int Row) ArrivalOf(DoorLink door)
    {
        MapMark mark = layout.Arrivals.Single(a => a.Name == door.Arrival);
        return (mark.Column, mark.Row);
    }
}
