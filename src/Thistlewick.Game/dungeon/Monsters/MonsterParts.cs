/*
 * Builds a monster's parts and hands earlier ones to later ones, so that they work on shared
 * state.
 */
namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>The collaborators one monster's work is split into, made once per monster.</summary>
internal sealed class MonsterParts
{
    public MonsterParts(MonsterController monster)
    {
        Health = new MonsterHealth(monster);
        Reach = new MonsterReach(monster);
        // Must come after Health and Reach: the brain's constructor stores both and subscribes to
        // HeroArrived, so a Reach still null would throw here.
        Brain = new MonsterBrain(monster, Health, Reach);
        Drop = new MonsterDrop(monster);
        Death = new MonsterDeath(monster, Brain, Drop);
        Setup = new MonsterSetup(monster, Health, Reach, Drop);
    }

    public MonsterHealth Health { get; }
    public MonsterReach Reach { get; }
    public MonsterBrain Brain { get; }
    public MonsterDrop Drop { get; }
    public MonsterDeath Death { get; }
    public MonsterSetup Setup { get; }
}
