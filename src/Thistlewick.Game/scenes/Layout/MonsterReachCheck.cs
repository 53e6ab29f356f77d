using System.Numerics;
using Thistlewick.Game.Content;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>
/// Monsters walk straight at the hero by position, through whatever stands between (the rules'
/// movement), so a room must never put a wall across a monster's way. A monster's reach is
/// every ground tile: the hero may stand on any of them, and draws it there from wherever it
/// was led before. So the straight line from each monster spot to every ground tile, and from
/// every ground tile to every other, must not pass through a wall; a line may graze a wall's
/// edge or corner (a room's outer wall, a cut corner), not go through it. The door and the
/// stairs are neither ground nor wall here: the door is shut while monsters live.
/// </summary>
internal static class MonsterReachCheck
{
    /// <summary>How far inside a wall tile a line must pass to count as going through it.</summary>
    private const float Graze = 0.05f;

    public static void Floors(string file, IReadOnlyList<(int Line, FloorPlan Plan)> floors, IReadOnlyList<DungeonRoom> rooms)
    {
        var roomCrossings = new Dictionary<DungeonRoom, Crossing?>();
        foreach ((int line, FloorPlan plan) in floors)
        {
            DungeonRoom room = plan.Room is { } name ? rooms.First(r => r.Name == name) : rooms[0];
            foreach (MonsterPlacement monster in plan.Monsters)
            {
                (int Column, int Row) spot = room.TilesOf(monster.Spot).First();
                if (FromSpot(room, spot) is { } straight)
                {
                    throw new ContentFormatException(file, line, $"floor {plan.Number}: the {monster.Kind} at spot {monster.Spot} of room '{room.Name}' would walk through the wall at {Tile(straight.Wall)} to reach the hero at {Tile(straight.To)}");
                }

                if (!roomCrossings.TryGetValue(room, out Crossing? led))
                {
                    led = AnyPair(room);
                    roomCrossings[room] = led;
                }

                if (led is { } pair)
                {
                    throw new ContentFormatException(file, line, $"floor {plan.Number}: the {monster.Kind} at spot {monster.Spot} of room '{room.Name}', led to {Tile(pair.From)}, would walk through the wall at {Tile(pair.Wall)} to reach the hero at {Tile(pair.To)}");
                }
            }
        }
    }

    private sealed record Crossing((int Column, int Row) From, (int Column, int Row) To, (int Column, int Row) Wall);

    private static string Tile((int Column, int Row) tile) => $"column {tile.Column + 1}, row {tile.Row + 1}";

    private static Crossing? FromSpot(DungeonRoom room, (int Column, int Row) spot)
    {
        List<(int, int)> walls = Tiles(room, IsWall);
        foreach ((int, int) ground in Tiles(room, IsGround))
        {
            if (WallBetween(spot, ground, walls) is { } wall)
            {
                return new Crossing(spot, ground, wall);
            }
        }

        return null;
    }

    private static Crossing? AnyPair(DungeonRoom room)
    {
        List<(int, int)> walls = Tiles(room, IsWall);
        List<(int, int)> ground = Tiles(room, IsGround);
        for (int i = 0; i < ground.Count; i++)
        {
            for (int j = i + 1; j < ground.Count; j++)
            {
                if (WallBetween(ground[i], ground[j], walls) is { } wall)
                {
                    return new Crossing(ground[i], ground[j], wall);
                }
            }
        }

        return null;
    }

    private static bool IsWall(char tile) => tile == DungeonRoom.Wall;

    private static bool IsGround(char tile) =>
        tile is not (DungeonRoom.Wall or DungeonRoom.Door or DungeonRoom.StairsUp or DungeonRoom.StairsDown);

    private static List<(int Column, int Row)> Tiles(DungeonRoom room, Func<char, bool> kind)
    {
        var tiles = new List<(int, int)>();
        for (int row = 0; row < room.Height; row++)
        {
            for (int column = 0; column < room.Width; column++)
            {
                if (kind(room.At(column, row)))
                {
                    tiles.Add((column, row));
                }
            }
        }

        return tiles;
    }

    /// <summary>The first wall tile the line between two tile centres goes through, or null.</summary>
    private static (int Column, int Row)? WallBetween((int Column, int Row) from, (int Column, int Row) to, List<(int Column, int Row)> walls)
    {
        var a = new Vector2(from.Column + 0.5f, from.Row + 0.5f);
        var b = new Vector2(to.Column + 0.5f, to.Row + 0.5f);
        int left = Math.Min(from.Column, to.Column), right = Math.Max(from.Column, to.Column);
        int top = Math.Min(from.Row, to.Row), bottom = Math.Max(from.Row, to.Row);
        foreach ((int column, int row) in walls)
        {
            if (column >= left && column <= right && row >= top && row <= bottom
                && Passes(a, b, new Vector2(column + Graze, row + Graze), new Vector2(column + 1 - Graze, row + 1 - Graze)))
            {
                return (column, row);
            }
        }

        return null;
    }

    /// <summary>True when the segment from a to b passes through the open box (slab clipping).</summary>
    private static bool Passes(Vector2 a, Vector2 b, Vector2 min, Vector2 max)
    {
        float enter = 0f, leave = 1f;
        for (int axis = 0; axis < 2; axis++)
        {
            float start = axis == 0 ? a.X : a.Y;
            float delta = (axis == 0 ? b.X : b.Y) - start;
            float low = axis == 0 ? min.X : min.Y;
            float high = axis == 0 ? max.X : max.Y;
            if (MathF.Abs(delta) < 1e-6f)
            {
                if (start <= low || start >= high)
                {
                    return false;
                }

                continue;
            }

            float t0 = (low - start) / delta, t1 = (high - start) / delta;
            (t0, t1) = t0 < t1 ? (t0, t1) : (t1, t0);
            enter = MathF.Max(enter, t0);
            leave = MathF.Min(leave, t1);
            if (enter >= leave)
            {
                return false;
            }
        }

        return true;
    }
}
