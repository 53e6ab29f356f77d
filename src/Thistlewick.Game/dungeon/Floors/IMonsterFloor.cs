namespace Thistlewick.Game.Dungeon.Floors;

/// <summary>What a monster needs of its floor group's manager: to hear that the monster has died.</summary>
public interface IMonsterFloor
{
    void PUB_DeathCount();
}
