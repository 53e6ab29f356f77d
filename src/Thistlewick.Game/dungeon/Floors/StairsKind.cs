namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>Where a stairs object leads.</summary>
public enum StairsKind
{
    /// <summary>From the farm to the first floor.</summary>
    Entrance,

    /// <summary>One floor up.</summary>
    Back,

    /// <summary>From the first floor out to the farm.</summary>
    Exit,

    /// <summary>One floor down.</summary>
    Next,
}
