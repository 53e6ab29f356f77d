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
/// The farm half of the plan: check the bag, gather what the next tool step lacks from the
/// nearest full-grown node that can be reached, take the materials to the workshop, and when
/// nothing reachable is full, ask to wait for regrowth.
/// </summary>
public sealed class FarmPlayer(FarmMap map, AutoplayHands hands, WindowHands windows, BagCounts bag, Walker walker, AutoplayLog log)
{
    private const float SwingSeconds = 0.6f;
    private const int MostSwings = 20;
    private readonly Dictionary<object, double> _skipped = [];
    private IWorkTarget? _working;
    private int _swings;
    private float _pause;
    private double _now;
    private bool _toWorkshop;
    private bool _toTent;

    /// <summary>Below this the hero goes to the tent before anything else.</summary>
    public const float RestBelowStamina = 20f;

    /// <summary>Every swing of the sword costs stamina, so the dungeon is entered rested.</summary>
    public const float RestBeforeDungeon = 90f;

    /// <summary>Set when nothing the next step needs is full and reachable: the game may be closed to let things regrow.</summary>
    public bool WantsRegrowth { get; private set; }

    /// <summary>True once every step of the farm order is made.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Stops waiting and plans again, with the field as it now stands.</summary>
    public void LookAgain()
    {
        WantsRegrowth = false;
        _skipped.Clear();
    }

    public void Restarted()
    {
        WantsRegrowth = false;
        walker.Drop();
        _working = null;
        _toWorkshop = false;
        _skipped.Clear();
        bag.MarkStale();
    }

    public void Step(ScreenView view, float dt)
    {
        _now += dt;
        Scene scene = view.Scene;
        if (view.Hero is not { } hero)
        {
            return;
        }

        if (_pause > 0f)
        {
            _pause -= dt;
            hands.Stand(scene);
            return;
        }

        Vector2 at = view.HeroPosition;
        if (!map.Contains(at))
        {
            // Still in a dungeon's room (a retry is under way): the farm's paths start once he is back.
            walker.Drop();
            return;
        }

        if (walker.HasPath)
        {
            if (walker.Step(scene, at))
            {
                return;
            }

            if (_working is null && !_toWorkshop && !_toTent)
            {
                return;
            }
        }

        if (_working is not null)
        {
            Work(scene, at);
            return;
        }

        if (_toWorkshop || _toTent)
        {
            string zone = _toWorkshop ? SceneNames.KoubouAreaTag : SceneNames.TentAreaTag;
            (_toWorkshop, _toTent) = (false, false);
            if (IsInZone(at, zone))
            {
                hands.Press(scene, GameAction.Action);
                _pause = 0.3f;
            }

            return;
        }

        if (!bag.IsFresh)
        {
            windows.WantsBagReading = true;
            hands.Press(scene, GameAction.OpenBag);
            _pause = 0.2f;
            return;
        }

        Plan(scene, hero, at);
    }

    private void Plan(Scene scene, MainPlayerController hero, Vector2 at)
    {
        KoubouWindow? workshop = scene.ComponentsOf<KoubouWindow>().FirstOrDefault();
        if (workshop is null)
        {
            return;
        }

        TileGrid grid = FieldObstacles.Shut(map, map.Grid(scene), scene);
        bool dungeonNext = Progression.Next(hero) is null && !map.Layout.Gates.Any(g => map.IsStanding(scene, g));
        if (Stamina(hero) < (dungeonNext ? RestBeforeDungeon : RestBelowStamina))
        {
            windows.WantsRest = true;
            GoToZone(grid, at, SceneNames.TentAreaTag, "the tent for a rest");
            _toTent = true;
            return;
        }

        if (GoOpenGate(scene, hero, grid, at))
        {
            return;
        }

        if (Progression.Next(hero) is not { } step)
        {
            // The farm has given what it can for now: down into the dungeon.
            IsDone = true;
            var entrance = new[] { (map.Layout.Dungeon.Column, map.Layout.Dungeon.Row) };
            if (PathFinder.Find(grid, map.TileUnderHero(at), entrance) is { } way)
            {
                walker.Follow([.. way.Select(map.StandPoint)], "the dungeon");
            }

            return;
        }

        KoubouWindow.MUST_MATERIAL_INFO recipe = workshop.Recipes(step.Tool)[step.Level - 1];
        var missing = Enumerable.Range(0, 2).Where(i => bag[recipe.Mate[i]] < recipe.num[i]).Select(i => recipe.Mate[i]).ToList();
        if (missing.Count == 0)
        {
            windows.WantedUpgrade = step;
            GoToZone(grid, at, SceneNames.KoubouAreaTag, $"the workshop for {step}");
            _toWorkshop = true;
            return;
        }

        if (!GoGather(scene, hero, grid, at, missing))
        {
            string held = string.Join(", ", missing.Select(m => $"{bag[m]} {m}"));
            log.Write($"nothing that gives {string.Join(" or ", missing)} is full and reachable ({held} held, for {step}); waiting for regrowth");
            WantsRegrowth = true;
        }
    }

    /// <summary>Walks to the west side of the first standing gate the hero's tool is now good enough for, to strike it.</summary>
    private bool GoOpenGate(Scene scene, MainPlayerController hero, TileGrid grid, Vector2 at)
    {
        foreach (GatePlot gate in map.Layout.Gates.Where(g => map.IsStanding(scene, g) && ToolLevelFor(hero, g.Spec.Kind) >= g.Spec.Level))
        {
            if (_skipped.TryGetValue(gate.Spec.Key, out double until) && until >= _now)
            {
                continue;
            }

            var stands = Enumerable.Range(gate.Tiles.Row, gate.Tiles.Height).Select(r => (gate.Tiles.Column - 1, r)).Where(t => grid.IsOpen(t.Item1, t.Item2)).ToList();
            if (PathFinder.Find(grid, map.TileUnderHero(at), stands) is { } path)
            {
                _working = new GateTarget(map, scene, gate);
                _swings = 0;
                walker.Follow(path.Select(map.StandPoint).ToList(), $"the gate {gate.Spec.Key}");
                return true;
            }
        }

        return false;
    }

    private static object SkipKey(IWorkTarget target) => target switch
    {
        FieldTarget node => node.Node,
        GateTarget gate => gate.Key,
        _ => target,
    };

    /// <summary>The gauge as the HUD shows it.</summary>
    private static float Stamina(MainPlayerController hero) => hero.m_Sutamina?.Value ?? HeroStaminaFull;

    private const float HeroStaminaFull = 100f;

    private static int ToolLevelFor(MainPlayerController hero, EVENT_TYPE kind) => kind switch
    {
        EVENT_TYPE.TREE => hero.m_AxeLV,
        EVENT_TYPE.ROCK => hero.m_HammerLV,
        _ => hero.m_SwordLV,
    };

    private bool GoGather(Scene scene, MainPlayerController hero, TileGrid grid, Vector2 at, IReadOnlyList<MATERIAL_TYPE> materials)
    {
        var candidates = FieldTarget.All(scene)
            .Where(t => materials.Contains(t.Gives) && t.IsFull && (t.Needs is not { } tool || Progression.LevelOf(hero, tool) > 0))
            .Where(t => !_skipped.TryGetValue(t.Node, out double until) || until < _now)
            .OrderBy(t => Vector2.Distance(t.Position, at))
            .Take(8);
        foreach (FieldTarget target in candidates)
        {
            var stands = StandingTiles(grid, target).ToList();
            if (PathFinder.Find(grid, map.TileUnderHero(at), stands) is { } path)
            {
                _working = target;
                _swings = 0;
                walker.Follow(path.Select(map.StandPoint).ToList(), target.Name);
                return true;
            }

            _skipped[target.Node] = _now + 60;
        }

        return false;
    }

    private void Work(Scene scene, Vector2 at)
    {
        IWorkTarget target = _working!;
        if (target.IsTaken)
        {
            log.Write($"took {target.Name}");
            _working = null;
            bag.MarkStale();
            return;
        }

        if (_swings >= MostSwings || Vector2.Distance(at, target.Position) > target.Reach)
        {
            log.Write($"could not take {target.Name} from ({at.X:0.0}, {at.Y:0.0}); leaving it for a while");
            _skipped[SkipKey(target)] = _now + 30;

            _working = null;
            return;
        }

        // Face the node with a touch of the stick, then swing on the next step.
        float side = MathF.Sign(target.Position.X - at.X);
        if (_swings % 2 == 0)
        {
            hands.Walk(scene, new Vector2(side == 0 ? 1 : side * 0.2f, 0));
        }
        else
        {
            hands.Stand(scene);
            hands.Press(scene, GameAction.Action);
            _pause = SwingSeconds;
        }

        _swings++;
    }

    /// <summary>The tiles left and right of the node, from where a swing reaches it.</summary>
    private IEnumerable<(int Column, int Row)> StandingTiles(TileGrid grid, FieldTarget target)
    {
        (int c, int r) = map.TileOf(target.Position);
        foreach ((int, int) tile in new[] { (c - 1, r), (c + 1, r) })
        {
            if (grid.IsOpen(tile.Item1, tile.Item2))
            {
                yield return tile;
            }
        }
    }

    private void GoToZone(TileGrid grid, Vector2 at, string zoneTag, string why)
    {
        var tiles = map.Layout.Zones.Where(z => z.Tag == zoneTag).SelectMany(z => Tiles(z.Tiles)).Where(t => grid.IsOpen(t.Column, t.Row)).ToList();
        if (PathFinder.Find(grid, map.TileUnderHero(at), tiles) is { } path)
        {
            walker.Follow(path.Select(map.StandPoint).ToList(), why);
        }
    }

    private bool IsInZone(Vector2 at, string zoneTag)
    {
        (int c, int r) = map.TileUnderHero(at);
        return map.Layout.Zones.Any(z => z.Tag == zoneTag && z.Tiles.Contains(c, r));
    }

    private static IEnumerable<(int Column, int Row)> Tiles(TileRect rect)
    {
        for (int r = rect.Row; r < rect.Bottom; r++)
        {
            for (int c = rect.Column; c < rect.Right; c++)
            {
                yield return (c, r);
            }
        }
    }
}
