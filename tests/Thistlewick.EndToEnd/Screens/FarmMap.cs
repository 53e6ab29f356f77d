namespace Thistlewick.EndToEnd.Screens;

/// <summary>
/// The home farm as its map lays it out, in tiles (columns from the west edge, rows from the
/// north edge), and how fast the hero crosses it. The camera keeps the hero in the middle, and
/// one tile is 48 canvas pixels at the default zoom.
/// </summary>
public static class FarmMap
{
    public const int TilePixels = 48;

    /// <summary>The hero's walking speed without the mantle, in tiles a second.</summary>
    public const double HeroTilesPerSecond = 3.1;

    public static readonly (int Column, int Row) Start = (18, 16);

    /// <summary>The workshop's zone: the row of path in front of it, under its four-tile front.</summary>
    public static readonly (int FirstColumn, int LastColumn, int Row) WorkshopZone = (12, 15, 11);

    /// <summary>Game seconds of holding a direction key to walk <paramref name="tiles"/> tiles.</summary>
    public static double SecondsToWalk(int tiles) => tiles / HeroTilesPerSecond;
}
