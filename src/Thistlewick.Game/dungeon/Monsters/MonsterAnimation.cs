namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>Plays the state named for the acting; an acting outside the table plays nothing.</summary>
public sealed class MonsterAnimation : MonsterCharacterAnimation
{
    protected override void SetAnimation(MonsterActing acting)
    {
        if (IsDead)
        {
            return;
        }

        MonsterActing = acting;
        if (MonsterActingStates.NameOf(acting) is { } state)
        {
            Animator?.Play(state);
        }
    }

    /// <summary>For the scene: plays an acting chosen by value (also one outside the table).</summary>
    public void Play(MonsterActing acting) => SetAnimation(acting);
}
