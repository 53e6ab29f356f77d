namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>A stairs object of the dungeon beside the farm.</summary>
public sealed class DungeonMoveController : StairsMoveController
{
    public MonsterManager? m_MNSmng;

    protected override DungeonSequencer? Sequencer => m_MNSmng;
}
