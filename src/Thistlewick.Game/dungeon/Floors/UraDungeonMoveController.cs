namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>A stairs object of the hidden dungeon.</summary>
public sealed class UraDungeonMoveController : StairsMoveController
{
    public UraMonsterManager? m_MNSmng;

    protected override DungeonSequencer? Sequencer => m_MNSmng;
}
