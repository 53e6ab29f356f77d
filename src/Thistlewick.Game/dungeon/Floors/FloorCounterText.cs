using System.Globalization;

namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>The floor counter: the floor shown (index + 1), then "F / " and the dungeon's depth with "F".</summary>
public static class FloorCounterText
{
    public static string For(int floorIndex, int depth) =>
        (floorIndex + 1).ToString(CultureInfo.InvariantCulture) + "F / " + depth.ToString(CultureInfo.InvariantCulture) + "F";
}
