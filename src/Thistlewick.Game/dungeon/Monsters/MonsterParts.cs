namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>The collaborators one monster's work is split into, made once per monster.</summary>
internal sealed class MonsterParts
{
    public MonsterParts(MonsterController monster)
    {
        Health = new MonsterHealth(monster);
        Setup = new MonsterSetup(monster);
        Brain = new MonsterBrain(monster, Health);
        Reach = new MonsterReach(monster);
        Death = new MonsterDeath(monster);
    }

    public MonsterHealth Health { get; }
    public MonsterSetup Setup { get; }
    public MonsterBrain Brain { get; }
    public MonsterReach Reach { get; }
    public MonsterDeath Death { get; }
}
