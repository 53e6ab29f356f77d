using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes.Layout;

namespace Thistlewick.Tests.Game.Scenes.Farm;

/// <summary>
/// Plays the farm through on paper: from the start with a new hero's tools, walk everywhere the
/// open gates allow, take every material whose node is reached and whose tool is owned, raise
/// each tool as far as the workshop's rows allow with those materials, open every gate whose
/// tool level is reached from a tile in front of it, and repeat until nothing changes.
/// </summary>
internal sealed class FarmProgress
{
    private readonly FarmGround _ground;
    private readonly Dictionary<TOOL_TYPE, IReadOnlyList<KoubouWindow.MUST_MATERIAL_INFO>> _recipes;

    public FarmProgress(FarmLayout layout)
    {
        _ground = new FarmGround(layout);
        var workshop = new KoubouWindow();
        _recipes = new()
        {
            [TOOL_TYPE.NIFE] = workshop.m_KnifeMat,
            [TOOL_TYPE.AXE] = workshop.m_AxeMat,
            [TOOL_TYPE.HAMMER] = workshop.m_HammerMat,
            [TOOL_TYPE.SWORD] = workshop.m_SwordMat,
        };
    }

    public Dictionary<TOOL_TYPE, int> Levels { get; } = new() { [TOOL_TYPE.NIFE] = 1, [TOOL_TYPE.AXE] = 0, [TOOL_TYPE.HAMMER] = 0, [TOOL_TYPE.SWORD] = 0 };
    public HashSet<string> OpenGates { get; } = [];
    public HashSet<MATERIAL_TYPE> Materials { get; } = [];
    public HashSet<(int Column, int Row)> Reached { get; private set; } = [];

    /// <summary>The gates in the order they were opened.</summary>
    public List<string> Openings { get; } = [];

    public static FarmProgress Run(FarmLayout layout, bool raiseTools = true)
    {
        var progress = new FarmProgress(layout);
        while (progress.Round(raiseTools))
        {
        }

        return progress;
    }

    private bool Round(bool raiseTools)
    {
        Reached = Walk();
        bool changed = false;
        foreach (NodeSpot node in _ground.Layout.Nodes.Where(n => Reached.Contains((n.Column, n.Row)) && CanTake(n)))
        {
            changed |= Yield(node) is { } material && Materials.Add(material);
        }

        if (raiseTools)
        {
            foreach (TOOL_TYPE tool in _recipes.Keys)
            {
                while (Levels[tool] < 10 && _recipes[tool][Levels[tool]].Mate.All(Materials.Contains))
                {
                    Levels[tool]++;
                    changed = true;
                }
            }
        }

        foreach (GatePlot gate in _ground.Layout.Gates.Where(g => !OpenGates.Contains(g.Spec.Key) && CanOpen(g)))
        {
            OpenGates.Add(gate.Spec.Key);
            Openings.Add(gate.Spec.Key);
            changed = true;
        }

        return changed;
    }

    private HashSet<(int, int)> Walk()
    {
        MapMark start = _ground.Layout.Start;
        var reached = _ground.Flood((start.Column, start.Row), OpenGates);
        bool grew = true;
        while (grew)
        {
            grew = false;
            foreach (DoorLink door in _ground.Layout.Passages.Where(d => _ground.Approaches(d, OpenGates).Any(reached.Contains)))
            {
                (int, int) arrival = _ground.ArrivalOf(door);
                if (!reached.Contains(arrival))
                {
                    reached.UnionWith(_ground.Flood(arrival, OpenGates));
                    grew = true;
                }
            }
        }

        return reached;
    }

    private bool CanTake(NodeSpot node) => node.Spec.Class switch
    {
        NodeClass.Tree => Levels[TOOL_TYPE.AXE] > 0,
        NodeClass.Rock => Levels[TOOL_TYPE.HAMMER] > 0,
        NodeClass.Animal => Levels[TOOL_TYPE.NIFE] > 0,
        _ => true,
    };

    private static MATERIAL_TYPE? Yield(NodeSpot node) => node.Spec.Class switch
    {
        NodeClass.Tree => FieldMaterials.Tree,
        NodeClass.Rock => node.Spec.Gives ?? FieldMaterials.Rock((ROCK_TYPE)node.Spec.Kind),
        NodeClass.Plant => FieldMaterials.Plant((PLANT_TYPE)node.Spec.Kind),
        _ => node.Spec.Kind == (int)ANIMAL_TYPE.SHEEP ? MATERIAL_TYPE.WOOL : null,
    };

    /// <summary>The hero swings sideways only, so he must stand beside the gate, in the zone his tool works in.</summary>
    private bool CanOpen(GatePlot gate)
    {
        (TOOL_TYPE tool, string? zone) = gate.Spec.Kind switch
        {
            EVENT_TYPE.TREE => (TOOL_TYPE.AXE, "TreeArea"),
            EVENT_TYPE.ROCK => (TOOL_TYPE.HAMMER, "RockArea"),
            _ => (TOOL_TYPE.SWORD, (string?)null),
        };
        if (Levels[tool] < gate.Spec.Level)
        {
            return false;
        }

        TileRect t = gate.Tiles;
        return Enumerable.Range(t.Row, t.Height)
            .SelectMany(r => new[] { (t.Column - 1, r), (t.Right, r) })
            .Any(s => Reached.Contains(s) && _ground.Layout.TileAt(s.Item1, s.Item2).Zone == zone);
    }
}
