/*
 * Builds the farm layout in two stages: Read first turns each map character into its legend entry,
 * giving a full rectangular grid, and then scans that grid once per kind of thing. Regions finds
 * the rectangles for zones, buildings and gates, Cells feeds the single-tile marks, and
 * FieldMarksReader handles nodes, gates, arrivals and passages. Errors found on a tile go through
 * Fail, which relies on the line numbers that Read stores before anything else.
 */
using Thistlewick.Game.Content;

namespace Thistlewick.Game.Scenes.Layout;

/// <summary>Turns the map rows into tiles, then gathers zones, buildings, solids and marks from them.</summary>
internal sealed class FarmLayoutReader(string file, IReadOnlyDictionary<char, LegendEntry> legend)
{
    private int[] _rowLines = [];

    /// <summary>
    /// Needs at least one row, since the first sets the width; FarmLayoutParser refuses an empty
    /// map before calling this.
    /// </summary>
    public FarmLayout Read(List<(int Line, string Text)> rows)
    {
        _rowLines = rows.Select(r => r.Line).ToArray();
        int width = rows[0].Text.Length;
        var tiles = new LegendEntry[rows.Count, width];
        for (int row = 0; row < rows.Count; row++)
        {
            (int line, string text) = rows[row];
            // Checked before the row's characters are read: a shorter row would run past its end
            // in the loop below, and a longer one would lose its tail unnoticed.
            if (text.Length != width)
            {
                throw new ContentFormatException(file, line, $"the row is {text.Length} tiles wide, the first row {width}");
            }

            for (int column = 0; column < width; column++)
            {
                tiles[row, column] = legend.TryGetValue(text[column], out LegendEntry? entry)
                    ? entry
                    : throw Fail(row, column, $"unknown map character '{text[column]}'");
            }
        }

        // The field reader knows only grid positions, so it gets Fail as a callback to turn them
        // into file lines. The callback builds the exception; the field reader throws it.
        var field = new FieldMarksReader(tiles, (r, c, problem) => Fail(r, c, problem));
        // Read ahead of the initializer because the list is used twice: as the layout's Arrivals
        // and as the targets that Passages checks doors against.
        List<MapMark> arrivals = field.Arrivals();
        // The initializers run in written order, so a map with several mistakes reports the first
        // one reached here. A door with a target goes to Passages, and one without goes to Doors.
        return new FarmLayout(tiles)
        {
            Zones = Regions(tiles, e => e.Zone, "zone").Select(r => new ZoneArea(r.Key, r.Rect)).ToList(),
            Buildings = Buildings(tiles),
            Solids = SolidMerger.Merge(Mask(tiles, e => e.Solid)),
            Overlays = Placed(tiles, e => e.Overlay is { } o && !e.OverlayIsProp ? new NamedSprite(o, o) : null),
            Props = Placed(tiles, e => e.Overlay is { } o && e.OverlayIsProp ? new NamedSprite(o, o) : null),
            Spots = Placed(tiles, e => e.Spot),
            Doors = Marks(tiles, e => e.DoorTarget is null ? e.Door : null).ToList(),
            Nodes = field.Nodes(),
            Gates = field.Gates(Regions(tiles, e => e.Gate?.Key, "gate")),
            Arrivals = arrivals,
            Passages = field.Passages(arrivals),
            Start = One(tiles, e => e.IsStart ? "start" : null, "start"),
            Dungeon = One(tiles, e => e.IsDungeon ? "dungeon" : null, "dungeon"),
        };
    }

    /// <summary>
    /// Regions carry only the building's name, so the sprites are collected by name first and
    /// joined to the rectangles at the end.
    /// </summary>
    private List<BuildingPlot> Buildings(LegendEntry[,] tiles)
    {
        var sprites = new Dictionary<string, string>();
        foreach (LegendEntry entry in tiles)
        {
            if (entry.Building is { } b)
            {
                sprites[b.Name] = b.Sprite;
            }
        }

        var plots = Regions(tiles, e => e.Building?.Name, "building");
        // One name may come back with several separate rectangles. The second one's top-left tile
        // is reported, as the first could be the intended place.
        foreach (var group in plots.GroupBy(p => p.Key).Where(g => g.Count() > 1))
        {
            TileRect second = group.ElementAt(1).Rect;
            throw Fail(second.Row, second.Column, $"building '{group.Key}' is drawn in two places");
        }

        return plots.Select(p => new BuildingPlot(p.Key, sprites[p.Key], p.Rect)).ToList();
    }

    /// <summary>
    /// A null key means the tile belongs to no region. Note the swapped order: the callback
    /// receives column before row, while Fail takes row before column.
    /// </summary>
    private List<(string Key, TileRect Rect)> Regions(LegendEntry[,] tiles, Func<LegendEntry, string?> key, string what)
    {
        var keys = new string?[tiles.GetLength(0), tiles.GetLength(1)];
        for (int r = 0; r < tiles.GetLength(0); r++)
        {
            for (int c = 0; c < tiles.GetLength(1); c++)
            {
                keys[r, c] = key(tiles[r, c]);
            }
        }

        return TileRegions.Rectangles(keys, (k, c, r) =>
            throw Fail(r, c, $"{what} '{k}' is not a filled rectangle: this tile is missing from it"));
    }

    private static bool[,] Mask(LegendEntry[,] tiles, Func<LegendEntry, bool> test)
    {
        var mask = new bool[tiles.GetLength(0), tiles.GetLength(1)];
        for (int r = 0; r < tiles.GetLength(0); r++)
        {
            for (int c = 0; c < tiles.GetLength(1); c++)
            {
                mask[r, c] = test(tiles[r, c]);
            }
        }

        return mask;
    }

    /// <summary>
    /// Calls pick up to three times for one tile, so pick must give the same answer each time and
    /// have no side effects.
    /// </summary>
    private static List<PlacedSprite> Placed(LegendEntry[,] tiles, Func<LegendEntry, NamedSprite?> pick) =>
        Cells(tiles).Where(t => pick(t.Entry) is not null)
            .Select(t => new PlacedSprite(pick(t.Entry)!.Value.Name, pick(t.Entry)!.Value.Sprite, t.Column, t.Row))
            .ToList();

    private static IEnumerable<MapMark> Marks(LegendEntry[,] tiles, Func<LegendEntry, string?> name) =>
        Cells(tiles).Where(t => name(t.Entry) is not null).Select(t => new MapMark(name(t.Entry)!, t.Column, t.Row));

    /// <summary>
    /// With no mark there is no tile to point at, so the error names the last map row's line. With
    /// two or more, it names the second in reading order.
    /// </summary>
    private MapMark One(LegendEntry[,] tiles, Func<LegendEntry, string?> name, string what)
    {
        List<MapMark> marks = Marks(tiles, name).ToList();
        return marks.Count switch
        {
            1 => marks[0],
            0 => throw new ContentFormatException(file, _rowLines[^1], $"the map has no {what} tile"),
            _ => throw Fail(marks[1].Row, marks[1].Column, $"the map has a second {what} tile"),
        };
    }

    /// <summary>
    /// Goes row by row from the top, left to right. The tuple gives the column first, although the
    /// array is indexed by row first.
    /// </summary>
    private static IEnumerable<(int Column, int Row, LegendEntry Entry)> Cells(LegendEntry[,] tiles)
    {
        for (int r = 0; r < tiles.GetLength(0); r++)
        {
            for (int c = 0; c < tiles.GetLength(1); c++)
            {
                yield return (c, r, tiles[r, c]);
            }
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write "throw Fail(...)" inside
    /// expressions. Columns count from 1 in messages: index 4 is reported as column 5.
    /// </summary>
    private ContentFormatException Fail(int row, int column, string problem) =>
        new(file, _rowLines[row], $"column {column + 1}: {problem}");
}
