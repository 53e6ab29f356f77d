namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>What sets one dungeon apart from the other: how many floors it has (the bottom the counter names) and which scenery set each floor shows.</summary>
public sealed record DungeonDepth(int FloorCount, SceneryRanges Scenery)
{
    /// <summary>The dungeon beside the farm: 25 floors in four scenery sets of eight, eight, eight and one.</summary>
    public static readonly DungeonDepth Main = new(25, new SceneryRanges(0, 8, 16, 24));

    /// <summary>The hidden dungeon: 6 floors, the last one in a scenery set of its own.</summary>
    public static readonly DungeonDepth Hidden = new(6, new SceneryRanges(0, 5));
}
