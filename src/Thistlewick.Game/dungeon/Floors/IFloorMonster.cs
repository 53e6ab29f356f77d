namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>What a floor needs of a monster's controller: to be woken afresh when the floor restarts.</summary>
public interface IFloorMonster
{
    /// <summary>Restarts the monster with full health.</summary>
    void PUB_Init();
}
