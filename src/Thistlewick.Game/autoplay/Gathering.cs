using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// Finds the nearest full-grown tree, rock, plant or animal that gives something wanted and
/// that the hero can walk up to and take with the tools he has. A target that could not be
/// reached or taken is left alone for a while.
/// </summary>
public sealed class Gathering(FarmMap map, FarmZones zones)
{
    /// <summary>Stamina each blow costs: a tool swing 3, gathering by hand 1.</summary>
    public const int ToolBlowCost = 3;
    public const int HandCost = 1;

    private readonly Dictionary<object, double> _skipped = [];

    public void Forget() => _skipped.Clear();

    public void Skip(object key, double until) => _skipped[key] = until;

    public bool IsSkipped(object key, double now) => _skipped.TryGetValue(key, out double until) && until >= now;

    /// <summary>Blows the target needs with the hero's tool as it is.</summary>
    public static int BlowsFor(MainPlayerController hero, IHarvestTarget target)
    {
        if (target.Needs is not { } tool)
        {
            return 1;
        }

        int damage = Math.Max(1, 10 * Progression.LevelOf(hero, tool));
        return Math.Max(1, (target.HitPointsLeft + damage - 1) / damage);
    }

    public static int StaminaFor(MainPlayerController hero, IHarvestTarget target) =>
        BlowsFor(hero, target) * (target.Needs is null ? HandCost : ToolBlowCost);

    /// <summary>Every target on the field that gives what is wanted and can be taken with the tools in hand, full or not.</summary>
    public static IEnumerable<IHarvestTarget> Givers(Scene scene, MainPlayerController hero, FarmWants wants) =>
        FieldTarget.All(scene).Where(t => wants.Materials.Contains(t.Gives)).Cast<IHarvestTarget>()
            .Concat(AnimalTarget.All(scene).Where(a => a.IsSheep ? wants.Materials.Contains(MATERIAL_TYPE.WOOL) : wants.Meat))
            .Where(t => t.Needs is not { } tool || Progression.LevelOf(hero, tool) > 0);

    /// <summary>
    /// The full giver nearest on foot, with the way to a tile of its zone beside it; null when
    /// none can be reached. One search towards every giver's standing tiles at once, so a giver
    /// behind a gate or across the water never hides one further on.
    /// </summary>
    public (IHarvestTarget Target, IReadOnlyList<(int Column, int Row)> Path)? Nearest(Scene scene, MainPlayerController hero, TileGrid grid, Vector2 at, FarmWants wants, double now)
    {
        var stands = Givers(scene, hero, wants)
            .Where(t => t.IsFull && !IsSkipped(t.Node, now))
            .SelectMany(t => StandingTiles(grid, t).Select(tile => (Tile: tile, Target: t)))
            .ToList();
        (int Column, int Row) from = map.TileUnderHero(at);
        if (PathFinder.Find(grid, from, stands.Select(s => s.Tile).ToHashSet()) is not { } path)
        {
            return null;
        }

        (int Column, int Row) end = path.Count > 0 ? path[^1] : from;
        IHarvestTarget target = stands.Where(s => s.Tile == end).Select(s => s.Target).OrderBy(t => Vector2.Distance(t.Position, at)).First();
        return (target, path);
    }

    /// <summary>The tiles left and right of the target, inside its zone, from where a swing reaches it.</summary>
    private IEnumerable<(int Column, int Row)> StandingTiles(TileGrid grid, IHarvestTarget target)
    {
        (int c, int r) = map.TileOf(target.Position);
        foreach ((int, int) tile in new[] { (c - 1, r), (c + 1, r) })
        {
            if (grid.IsOpen(tile.Item1, tile.Item2) && zones.IsZoneTile(tile, target.Zone))
            {
                yield return tile;
            }
        }
    }
}

/// <summary>What the farm is out to gather: materials, and fresh meat for the grill.</summary>
public sealed record FarmWants(IReadOnlySet<MATERIAL_TYPE> Materials, bool Meat)
{
    public bool IsEmpty => Materials.Count == 0 && !Meat;

    public override string ToString() =>
        string.Join(" or ", Materials.Select(m => m.ToString()).Concat(Meat ? ["fresh meat"] : []));
}
