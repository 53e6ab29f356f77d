namespace Thistlewick.Game.Scenes.Layout;

/// <summary>
/// Gathers the field's nodes, gates, working doors and arrival marks from the tiles, and checks
/// what would break the game later: a node outside its zone (the hero could never take it), two
/// nodes sharing a timer key, a door leading to no arrival mark, a gate drawn twice.
/// </summary>
internal sealed class FieldMarksReader(LegendEntry[,] tiles, Func<int, int, string, Exception> fail)
{
    public List<NodeSpot> Nodes()
    {
        var nodes = new List<NodeSpot>();
        var taken = new Dictionary<(NodeClass, int, int), (int Column, int Row)>();
        var counts = new Dictionary<char, int>();
        foreach ((int column, int row, LegendEntry entry) in Cells())
        {
            if (entry.Node is not { } spec)
            {
                continue;
            }

            // The index comes from the legend: the character's id, plus the tiles of the same
            // character before this one in reading order. Other characters never shift it.
            int index = spec.FirstIndex + counts.GetValueOrDefault(entry.Symbol);
            counts[entry.Symbol] = counts.GetValueOrDefault(entry.Symbol) + 1;
            if (entry.Zone != spec.Zone)
            {
                throw fail(row, column, $"a {spec.Class.ToString().ToLowerInvariant()} must stand in a {spec.Zone} zone");
            }

            if (!taken.TryAdd((spec.Class, spec.Kind, index), (column, row)))
            {
                (int c, int r) = taken[(spec.Class, spec.Kind, index)];
                throw fail(row, column, $"index {index} of this {spec.Class.ToString().ToLowerInvariant()} kind is already used at map row {r + 1}, column {c + 1}");
            }

            nodes.Add(new NodeSpot(spec, index, column, row));
        }

        return nodes;
    }

    public List<GatePlot> Gates(List<(string Key, TileRect Rect)> regions)
    {
        var specs = new Dictionary<string, GateSpec>(StringComparer.Ordinal);
        foreach ((int column, int row, LegendEntry entry) in Cells())
        {
            if (entry.Gate is { } gate && !specs.TryAdd(gate.Key, gate) && specs[gate.Key] != gate)
            {
                throw fail(row, column, $"gate key '{gate.Key}' is given to two different gates");
            }
        }

        foreach (var group in regions.GroupBy(r => r.Key).Where(g => g.Count() > 1))
        {
            TileRect second = group.ElementAt(1).Rect;
            throw fail(second.Row, second.Column, $"gate '{group.Key}' is drawn in two places");
        }

        return regions.Select(r => new GatePlot(specs[r.Key], r.Rect)).ToList();
    }

    public List<MapMark> Arrivals()
    {
        var marks = new List<MapMark>();
        foreach ((int column, int row, LegendEntry entry) in Cells())
        {
            if (entry.Arrival is not { } name)
            {
                continue;
            }

            if (marks.Any(m => m.Name == name))
            {
                throw fail(row, column, $"the arrival mark '{name}' is on the map twice");
            }

            marks.Add(new MapMark(name, column, row));
        }

        return marks;
    }

    public List<DoorLink> Passages(IReadOnlyList<MapMark> arrivals)
    {
        var doors = new List<DoorLink>();
        foreach ((int column, int row, LegendEntry entry) in Cells())
        {
            if (entry is not { Door: { } name, DoorTarget: { } target })
            {
                continue;
            }

            if (arrivals.All(a => a.Name != target))
            {
                throw fail(row, column, $"door '{name}' leads to '{target}', which is no arrival mark of the map");
            }

            if (doors.Any(d => d.Name == name))
            {
                throw fail(row, column, $"door '{name}' is on the map twice");
            }

            doors.Add(new DoorLink(name, column, row, target));
        }

        return doors;
    }

    private IEnumerable<(int Column, int Row, LegendEntry Entry)> Cells()
    {
        for (int r = 0; r < tiles.GetLength(0); r++)
        {
            for (int c = 0; c < tiles.GetLength(1); c++)
            {
                yield return (c, r, tiles[r, c]);
            }
        }
    }
}
