namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>The sequencer of the hidden dungeon: 6 floors, the last one in a scenery set of its own.</summary>
public sealed class UraMonsterManager : DungeonSequencer
{
    public const int FloorCount = 6;

    public static readonly SceneryRanges SceneryByFloor = new(0, 5);

    protected override int Depth => FloorCount;

    protected override SceneryRanges Scenery => SceneryByFloor;
}
