using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting;
using Thistlewick.Game.Field;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// The farm half of the plan: check the bag, rest in the tent when the gauge runs low, strike
/// the gates the tools now open, make the next tool step (<see cref="ToolPlan"/>) at the
/// workshop, cook the dive's stock (<see cref="Supplies"/>) at the kitchen, gather and hunt
/// what those lack from the nearest full-grown giver that can be reached, and when nothing
/// wanted is full, rest on wool or ask to wait for regrowth. With nothing left to make for now
/// and the stock cooked, it walks to the dungeon.
/// </summary>
public sealed class FarmPlayer
{
    /// <summary>Below this the hero goes to the tent before anything else.</summary>
    public const float RestBelowStamina = 20f;

    /// <summary>Every swing of the sword costs stamina, so the dungeon is entered rested.</summary>
    public const float RestBeforeDungeon = Supplies.RestedStamina;

    /// <summary>Wool is worth hunting once the knife takes a sheep in a few blows.</summary>
    public const int WoolHuntingKnife = 4;

    private readonly FarmMap _map;
    private readonly AutoplayHands _hands;
    private readonly WindowHands _windows;
    private readonly BagCounts _bag;
    private readonly Walker _walker;
    private readonly AutoplayLog _log;
    private readonly FarmZones _zones;
    private readonly Gathering _gathering;
    private readonly Swinging _swinging;
    private readonly DiveWatch _dives = new();
    private float _pause;
    private double _now;
    private string? _toZone;

    public FarmPlayer(FarmMap map, AutoplayHands hands, WindowHands windows, BagCounts bag, Walker walker, AutoplayLog log)
    {
        (_map, _hands, _windows, _bag, _walker, _log) = (map, hands, windows, bag, walker, log);
        _zones = new FarmZones(map, walker);
        _gathering = new Gathering(map, _zones);
        _swinging = new Swinging(hands, log);
    }

    /// <summary>Set when nothing wanted is full and reachable: the game may be closed to let things regrow.</summary>
    public bool WantsRegrowth { get; private set; }

    /// <summary>
    /// True while the farm has nothing to make for now and the dive's stock is cooked: the
    /// dungeon comes next (the farm walks the hero to its entrance).
    /// </summary>
    public bool IsDone { get; private set; }

    /// <summary>True once the farm is done for now with tool levels still to make: they wait on a dive (its drops, or a try of the new gear).</summary>
    public bool NeedsTheDungeon { get; private set; }

    /// <summary>What the dungeon is to bring, in words, while <see cref="NeedsTheDungeon"/>.</summary>
    public string WaitingFor { get; private set; } = "";

    /// <summary>The step the farm works towards; null when there is none for now.</summary>
    public ToolStep? Working { get; private set; }

    /// <summary>Rounds of the tool order dived with (<see cref="Progression.FarmRounds"/>).</summary>
    public int RoundsDived => _dives.RoundsDived;

    /// <summary>How many dives with a round's gear open the next round.</summary>
    public int DivesPerRound { get => _dives.DivesPerRound; set => _dives.DivesPerRound = value; }

    /// <summary>Stops waiting and plans again, with the field as it now stands.</summary>
    public void LookAgain()
    {
        WantsRegrowth = false;
        _gathering.Forget();
    }

    public void Restarted()
    {
        WantsRegrowth = false;
        _walker.Drop();
        _swinging.Drop();
        _toZone = null;
        _gathering.Forget();
        _bag.MarkStale();
        _dives.Restarted();
    }

    public void Step(ScreenView view, float dt)
    {
        _now += dt;
        Scene scene = view.Scene;
        if (view.Hero is not { } hero)
        {
            return;
        }

        if (_dives.Watch(scene, hero))
        {
            _log.Write($"back from the dungeon; the tool order is open to round {_dives.OpenRounds}");
            _bag.MarkStale();
        }

        if (_pause > 0f)
        {
            _pause -= dt;
            _hands.Stand(scene);
            return;
        }

        Vector2 at = view.HeroPosition;
        if (!_map.Contains(at))
        {
            // Still in a dungeon's room (a retry is under way): the farm's paths start once he is back.
            _walker.Drop();
            return;
        }

        if (!_walker.HasPath)
        {
            // With no path the walker only notes where the hero stands, so the next path does
            // not take the hero's start after a restart or a dive for a jump through a door.
            _walker.Step(scene, at);
        }
        else
        {
            if (_walker.Step(scene, at))
            {
                return;
            }

            if (_swinging.Target is null && _toZone is null)
            {
                return;
            }
        }

        if (_swinging.Target is not null)
        {
            Work(scene, at);
            return;
        }

        if (_toZone is { } zone)
        {
            _toZone = null;
            if (_zones.IsInZone(at, zone))
            {
                _hands.Press(scene, GameAction.Action);
                _pause = 0.3f;
            }

            return;
        }

        if (!_bag.IsFresh)
        {
            _windows.WantsBagReading = true;
            _hands.Press(scene, GameAction.OpenBag);
            _pause = 0.2f;
            return;
        }

        if (scene.ComponentsOf<KoubouWindow>().FirstOrDefault() is { } workshop)
        {
            Plan(scene, hero, workshop, at);
        }
    }

    private void Plan(Scene scene, MainPlayerController hero, KoubouWindow workshop, Vector2 at)
    {
        _dives.FirstLook(hero);
        TileGrid grid = FieldObstacles.Shut(_map, _map.Grid(scene), scene);
        ToolStep? step = ToolPlan.Choose(hero, workshop, _bag, _dives.OpenRounds);
        Working = step;
        SupplyTargets stock = Supplies.For(hero);
        int Reserved(MATERIAL_TYPE m) => ToolPlan.Spends(workshop, step, m);
        bool gatesStanding = _map.Layout.Gates.Any(g => _map.IsStanding(scene, g));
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
            _dives.SetOff();
            var entrance = new[] { (_map.Layout.Dungeon.Column, _map.Layout.Dungeon.Row) };
            if (PathFinder.Find(grid, _map.TileUnderHero(at), entrance) is { } way)
            {
                _walker.Follow([.. way.Select(_map.StandPoint)], "the dungeon");
            }

            return;
        }

        FarmWants wants = Wants(hero, workshop, step, stock, Reserved);
        if ((_gathering.Nearest(scene, hero, grid, at, wants, _now) ?? _gathering.Nearest(scene, hero, grid, at, WoolWanted(hero), _now)) is { } found)
        {
            if (stamina < Gathering.StaminaFor(hero, found.Target) + 1)
            {
                GoRest(grid, at, woolToo: false);
                return;
            }

            _swinging.Begin(found.Target, Gathering.BlowsFor(hero, found.Target));
            _walker.Follow(found.Path.Select(_map.StandPoint).ToList(), found.Target.Name);
            return;
        }

        if (_bag[MATERIAL_TYPE.WOOL] >= TentWindow.WoolCost && Gathering.Givers(scene, hero, wants).Any(t => !t.IsFull && t is FieldTarget))
        {
            _log.Write($"nothing that gives {wants} is full; a wool rest brings the field back");
            GoRest(grid, at, woolToo: true);
            return;
        }

        string held = string.Join(", ", wants.Materials.Select(m => $"{_bag[m]} {m}"));
        _log.Write($"nothing that gives {wants} is full and reachable ({held} held, for {step?.ToString() ?? "the stock"}); waiting for regrowth");
        WantsRegrowth = true;
    }

    /// <summary>What to gather: what the step lacks and what the stock lacks.</summary>
    private FarmWants Wants(MainPlayerController hero, KoubouWindow workshop, ToolStep? step, SupplyTargets stock, Func<MATERIAL_TYPE, int> reserved)
    {
        var materials = new HashSet<MATERIAL_TYPE>(step is { } s ? ToolPlan.Missing(workshop, s, _bag).Select(m => m.Material) : []);
        materials.UnionWith(KitchenPlan.MaterialsWanted(stock, _bag, reserved));
        materials.ExceptWith(Progression.DungeonDrops);
        return new FarmWants(materials, KitchenPlan.WantsMeat(stock, _bag));
    }

    /// <summary>
    /// While nothing wanted is full, the sheep are worth hunting for a wool rest, once the knife
    /// takes one in a few blows: the rest then brings back every tree, rock and plant at once.
    /// </summary>
    private FarmWants WoolWanted(MainPlayerController hero) =>
        new(hero.m_nifeLV >= WoolHuntingKnife && _bag[MATERIAL_TYPE.WOOL] < TentWindow.WoolCost ? new HashSet<MATERIAL_TYPE> { MATERIAL_TYPE.WOOL } : [], Meat: false);

    private static bool Remaining(MainPlayerController hero) =>
        Progression.FarmRounds.SelectMany(r => r).Concat(Progression.DungeonSteps).Any(s => !Progression.IsMade(hero, s));

    private string WaitingWords(MainPlayerController hero, KoubouWindow workshop)
    {
        if (ToolPlan.WaitingOnTheDungeon(hero, workshop, _bag) is { } waiting)
        {
            var drops = ToolPlan.Missing(workshop, waiting, _bag).Where(m => Progression.DungeonDrops.Contains(m.Material));
            return $"{string.Join(" and ", drops.Select(d => $"{d.Short} {d.Material}"))} for {waiting}";
        }

        return Progression.NextFarmStep(hero, Progression.FarmRounds.Count) is { } next ? $"a dive before {next}" : "a dive";
    }

    private void GoRest(TileGrid grid, Vector2 at, bool woolToo)
    {
        _windows.WantsRest = true;
        _windows.WantsWoolRest = woolToo;
        GoToZone(grid, at, SceneNames.TentAreaTag, woolToo ? "the tent for a wool rest" : "the tent for a rest");
    }

    private void GoToZone(TileGrid grid, Vector2 at, string zoneTag, string why)
    {
        if (_zones.GoTo(grid, at, zoneTag, why) || _zones.IsInZone(at, zoneTag))
        {
            _toZone = zoneTag;
        }
    }

    /// <summary>Walks to the west side of the first standing gate the hero's tool is now good enough for, to strike it.</summary>
    private bool GoOpenGate(Scene scene, MainPlayerController hero, TileGrid grid, Vector2 at)
    {
        foreach (GatePlot gate in _map.Layout.Gates.Where(g => _map.IsStanding(scene, g) && ToolLevelFor(hero, g.Spec.Kind) >= g.Spec.Level))
        {
            if (_gathering.IsSkipped(gate.Spec.Key, _now))
            {
                continue;
            }

            var stands = Enumerable.Range(gate.Tiles.Row, gate.Tiles.Height).Select(r => (gate.Tiles.Column - 1, r)).Where(t => grid.IsOpen(t.Item1, t.Item2)).ToList();
            if (PathFinder.Find(grid, _map.TileUnderHero(at), stands) is { } path)
            {
                _swinging.Begin(new GateTarget(_map, scene, gate), blowsNeeded: 1);
                _walker.Follow(path.Select(_map.StandPoint).ToList(), $"the gate {gate.Spec.Key}");
                return true;
            }
        }

        return false;
    }

    private static int ToolLevelFor(MainPlayerController hero, EVENT_TYPE kind) => kind switch
    {
        EVENT_TYPE.TREE => hero.m_AxeLV,
        EVENT_TYPE.ROCK => hero.m_HammerLV,
        _ => hero.m_SwordLV,
    };

    private void Work(Scene scene, Vector2 at)
    {
        IWorkTarget target = _swinging.Target!;
        switch (_swinging.Step(scene, at, out bool swung))
        {
            case Swinging.Outcome.Taken:
                _bag.MarkStale();
                break;
            case Swinging.Outcome.GaveUp:
                _gathering.Skip(SkipKey(target), _now + 30);
                break;
            default:
                _pause = swung ? Swinging.SwingSeconds : 0f;
                break;
        }
    }

    private static object SkipKey(IWorkTarget target) => target switch
    {
        IHarvestTarget node => node.Node,
        GateTarget gate => gate.Key,
        _ => target,
    };
}
