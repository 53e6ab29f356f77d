using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Field;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>The farm's moves once chosen: to the tent, to a building's zone, to a gate, and the blows at a target.</summary>
public sealed partial class FarmPlayer
{
    private void GoRest(TileGrid grid, Vector2 at, bool woolToo)
    {
        _windows.WantsRest = true;
        _windows.WantsWoolRest = woolToo;
        GoToZone(grid, at, SceneNames.TentAreaTag, woolToo ? "the tent for a wool rest" : "the tent for a rest");
    }

    /// <summary>
    /// Standing in the zone already counts as success, since no walk is needed. With neither a path
    /// nor the zone, _toZone stays unset and a later step plans afresh.
    /// </summary>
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

            // One candidate tile per gate row, just west of it: a gate at column 10, rows 4 and 5,
            // gives (9,4) and (9,5), less any that are shut.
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

    /// <summary>The level of the tool that opens a gate of <paramref name="kind"/>; a kind without its tool throws rather than reading the sword's.</summary>
    internal static int ToolLevelFor(IHeroToolLevels hero, EVENT_TYPE kind) => kind switch
    {
        EVENT_TYPE.TREE => hero.m_AxeLV,
        EVENT_TYPE.ROCK => hero.m_HammerLV,
        EVENT_TYPE.MONSTER => hero.m_SwordLV,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, $"No tool opens a gate of {kind}."),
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
                // Passed over for 30 seconds of play, as _now only adds up dt.
                _gathering.Skip(SkipKey(target), _now + 30);
                break;
            default:
                _pause = swung ? Swinging.SwingSeconds : 0f;
                break;
        }
    }

    /// <summary>
    /// The key must equal the one the search checks, which for gates is Spec.Key in GoOpenGate, or
    /// the skip has no effect.
    /// </summary>
    private static object SkipKey(IWorkTarget target) => target switch
    {
        IHarvestTarget node => node.Node,
        GateTarget gate => gate.Key,
        _ => target,
    };
}
