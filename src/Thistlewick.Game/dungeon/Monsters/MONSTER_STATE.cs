namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>What a monster is doing between two decisions.</summary>
public enum MONSTER_STATE
{
    IDLE = 0,
    MOVE = 1,
    ATTACK = 2,
    NUM = 3,
}
