/*
 * Picks one errand per call from the hero's tools, stamina and bag, and leaves the walking and the
 * blows to Step. Plan tests the errands in a fixed order and returns at the first that applies:
 * rest, gate, upgrade, kitchen, dungeon, gathering, wool rest, waiting. An errand is handed over
 * through shared state: a path in the walker, a target in _swinging, a zone in _toZone, or a wish
 * in _windows. The helpers below work out what to gather and put into words what a dive should
 * bring.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Tent;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>The farm's choice of what to do next, made whenever the hero stands free with the bag freshly read.</summary>
public sealed partial class FarmPlayer
{
    /// <summary>
    /// Step calls this only with no path, target or zone pending and a fresh bag, so a new errand
    /// overwrites none under way.
    /// </summary>
    private void Plan(Scene scene, MainPlayerController hero, KoubouWindow workshop, Vector2 at)
    {
        _dives.FirstLook(hero);
        TileGrid grid = FieldObstacles.Shut(_map, _map.Grid(scene), scene);
        if (_windows.RefusedUpgrade is { } refused)
        {
            // What the bag showed and what the workshop takes disagree: leave that step a while rather than walk back and forth.
            _refusedUntil[refused] = _now + RefusedStepPause;
            // Cleared once noted; left set, it would push the pause forward at every plan and the
            // step would never come up again.
            _windows.RefusedUpgrade = null;
        }

        // A step refused at 100 seconds is passed over until 400; at exactly 400 it may be chosen
        // again.
        ToolStep? step = ToolPlan.Choose(hero, workshop, _bag, _dives.OpenRounds, s => _refusedUntil.TryGetValue(s, out double until) && until > _now);
        Working = step;
        SupplyTargets stock = Supplies.For(hero);
        // What the chosen step will spend of a material, passed to the kitchen's sums so that
        // cooking takes the upgrade into account.
        int Reserved(MATERIAL_TYPE m) => ToolPlan.Spends(workshop, step, m);
        bool gatesStanding = _map.Layout.Gates.Any(g => _map.IsStanding(scene, g));
        // A standing gate alone keeps this false, even one no tool can open yet.
        IsDone = step is null && !gatesStanding && Supplies.IsStocked(stock, _bag);
        NeedsTheDungeon = IsDone && Remaining(hero);
        WaitingFor = NeedsTheDungeon ? WaitingWords(hero, workshop) : "";

        float stamina = HeroGauge.Stamina(hero);
        if (stamina < (IsDone ? RestBeforeDungeon : RestBelowStamina))
        {
            GoRest(grid, at, woolToo: false);
            return;
        }

        if (GoOpenGate(scene, hero, grid, at))
        {
            return;
        }

        // An empty list means the bag covers the whole cost; otherwise the step's shortages go
        // into the gathering below.
        if (step is { } s && ToolPlan.Missing(workshop, s, _bag).Count == 0)
        {
            _windows.WantedUpgrade = s;
            GoToZone(grid, at, SceneNames.KoubouAreaTag, $"the workshop for {s}");
            return;
        }

        if (KitchenPlan.ToCook(stock, _bag, Reserved) is { Count: > 0 } dishes)
        {
            _windows.WantedDishes = [.. dishes];
            GoToZone(grid, at, SceneNames.CookAreaTag, "the kitchen for " + string.Join(", ", dishes.Select(d => $"{d.Count} {d.Dish}")));
            return;
        }

        if (IsDone)
        {
            // Runs again at each plan until the hero is inside, whether or not a path is found.
            _dives.SetOff();
            var entrance = new[] { (_map.Layout.Dungeon.Column, _map.Layout.Dungeon.Row) };
            if (PathFinder.Find(grid, _map.TileUnderHero(at), entrance) is { } way)
            {
                _walker.Follow([.. way.Select(_map.StandPoint)], "the dungeon");
            }

            return;
        }

        FarmWants wants = Wants(hero, workshop, step, stock, Reserved);
        // Wool is looked for only when nothing in wants is found.
        if ((_gathering.Nearest(scene, hero, grid, at, wants, _now) ?? _gathering.Nearest(scene, hero, grid, at, WoolWanted(hero), _now)) is { } found)
        {
            // Stamina is at least 20 here, so this sends him to rest only for a target costing
            // more than 19.
            if (stamina < Gathering.StaminaFor(hero, found.Target) + 1)
            {
                GoRest(grid, at, woolToo: false);
                return;
            }

            _swinging.Begin(found.Target, Gathering.BlowsFor(hero, found.Target));
            _walker.Follow(found.Path.Select(_map.StandPoint).ToList(), found.Target.Name);
            return;
        }

        // The rest is spent only if a wanted field giver is still regrowing; other kinds of target
        // do not count.
        if (_bag[MATERIAL_TYPE.WOOL] >= TentWindow.WoolCost && Gathering.Givers(scene, hero, wants).Any(t => !t.IsFull && t is FieldTarget))
        {
            _log.Write($"nothing that gives {wants} is full; a wool rest brings the field back");
            GoRest(grid, at, woolToo: true);
            return;
        }

        string held = string.Join(", ", wants.Materials.Select(m => $"{_bag[m]} {m}"));
        _log.Write($"nothing that gives {wants} is full and reachable ({held} held, for {step?.ToString() ?? "the stock"}); waiting for regrowth");
        RegrowthWants = wants;
        // Stays set until LookAgain or Restarted clears it; a later plan that finds work does not.
        WantsRegrowth = true;
    }

    /// <summary>What to gather: what the step lacks and what the stock lacks.</summary>
    private FarmWants Wants(MainPlayerController hero, KoubouWindow workshop, ToolStep? step, SupplyTargets stock, Func<MATERIAL_TYPE, int> reserved)
    {
        var materials = new HashSet<MATERIAL_TYPE>(step is { } s ? ToolPlan.Missing(workshop, s, _bag).Select(m => m.Material) : []);
        materials.UnionWith(KitchenPlan.MaterialsWanted(stock, _bag, reserved));
        // Drops come from dives, so a step lacking nothing else adds nothing to gather.
        materials.ExceptWith(Progression.DungeonDrops);
        return new FarmWants(materials, KitchenPlan.WantsMeat(stock, _bag));
    }

    /// <summary>
    /// While nothing wanted is full, the sheep are worth hunting for a wool rest, once the knife
    /// takes one in a few blows: the rest then brings back every tree, rock and plant at once.
    /// </summary>
    private FarmWants WoolWanted(MainPlayerController hero) =>
        new(hero.m_nifeLV >= WoolHuntingKnife && _bag[MATERIAL_TYPE.WOOL] < TentWindow.WoolCost ? new HashSet<MATERIAL_TYPE> { MATERIAL_TYPE.WOOL } : [], Meat: false);

    /// <summary>
    /// Counts every farm round, including those not yet open, so it stays true while later rounds
    /// wait on dives.
    /// </summary>
    private static bool Remaining(MainPlayerController hero) =>
        Progression.FarmRounds.SelectMany(r => r).Concat(Progression.DungeonSteps).Any(s => !Progression.IsMade(hero, s));

    private string WaitingWords(MainPlayerController hero, KoubouWindow workshop)
    {
        if (ToolPlan.WaitingOnTheDungeon(hero, workshop, _bag) is { } waiting)
        {
            var drops = ToolPlan.Missing(workshop, waiting, _bag).Where(m => Progression.DungeonDrops.Contains(m.Material));
            return $"{string.Join(" and ", drops.Select(d => $"{d.Short} {d.Material}"))} for {waiting}";
        }

        // Asks with the full number of rounds, so a step in a round still closed can be named.
        return Progression.NextFarmStep(hero, Progression.FarmRounds.Count) is { } next ? $"a dive before {next}" : "a dive";
    }
}
