using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

/// <summary>A floor group's manager as the monsters see it: it only counts the deaths it hears of.</summary>
public sealed class FloorManager : Component, IMonsterFloor
{
    public int Deaths { get; private set; }

    public void PUB_DeathCount() => Deaths++;
}
