namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>
/// Which scenery set a floor shows: each set starts at a floor index and lasts until the next
/// set starts; the last set covers every floor from its start on.
/// </summary>
public sealed class SceneryRanges
{
    private readonly int[] _firstFloorIndex;

    public SceneryRanges(params int[] firstFloorIndex)
    {
        if (firstFloorIndex.Length == 0 || firstFloorIndex[0] != 0)
        {
            throw new ArgumentException("The first scenery set must start at floor index 0.", nameof(firstFloorIndex));
        }

        _firstFloorIndex = firstFloorIndex;
    }

    public int Count => _firstFloorIndex.Length;

    public int SetFor(int floorIndex)
    {
        int set = 0;
        for (int i = 1; i < _firstFloorIndex.Length; i++)
        {
            if (floorIndex >= _firstFloorIndex[i])
            {
                set = i;
            }
        }

        return set;
    }
}
