namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>The sequencer of the dungeon beside the farm: 25 floors in four scenery sets of eight, eight, eight and one.</summary>
public sealed class MonsterManager : DungeonSequencer
{
    public const int FloorCount = 25;

    public static readonly SceneryRanges SceneryByFloor = new(0, 8, 16, 24);

    protected override int Depth => FloorCount;

    protected override SceneryRanges Scenery => SceneryByFloor;
}
