using System.Numerics;
using Thistlewick.Game.Scenes.Layout;

namespace Thistlewick.Game.Autoplay;

/// <summary>The farm's zones from its layout: which tiles are whose, and the way to the nearest tile of one.</summary>
public sealed class FarmZones(FarmMap map, Walker walker)
{
    public bool IsInZone(Vector2 hero, string zoneTag)
    {
        (int c, int r) = map.TileUnderHero(hero);
        return IsZoneTile((c, r), zoneTag);
    }

    public bool IsZoneTile((int Column, int Row) tile, string zoneTag) =>
        map.Layout.Zones.Any(z => z.Tag == zoneTag && z.Tiles.Contains(tile.Column, tile.Row));

    /// <summary>Sets off for the nearest open tile of the zone; false when none can be reached.</summary>
    public bool GoTo(TileGrid grid, Vector2 hero, string zoneTag, string why)
    {
        var tiles = map.Layout.Zones.Where(z => z.Tag == zoneTag).SelectMany(z => Tiles(z.Tiles)).Where(t => grid.IsOpen(t.Column, t.Row)).ToList();
        if (PathFinder.Find(grid, map.TileUnderHero(hero), tiles) is not { } path)
        {
            return false;
        }

        walker.Follow(path.Select(map.StandPoint).ToList(), why);
        return true;
    }

    public static IEnumerable<(int Column, int Row)> Tiles(TileRect rect)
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
