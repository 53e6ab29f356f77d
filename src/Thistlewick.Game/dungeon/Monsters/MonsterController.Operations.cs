using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>The monster's hooks and operations; each hands its work to the collaborator that owns it.</summary>
public sealed partial class MonsterController : IContactListener
{
    public const float LateDeathDelay = 0.5f;

    private MonsterParts? _parts;

    private MonsterParts Parts => _parts ??= new MonsterParts(this);

    /// <summary>The object that moves, flips and shrinks: the parent of this component's object.</summary>
    public SceneObject MonsterObject => Owner.Parent ?? Owner;

    /// <summary>Health left, 0 to <see cref="m_MAXHP"/>; the gauge shows it.</summary>
    public float Health => Parts.Health.Value;

    protected override void OnCreate() => Parts.Setup.Run();

    protected override void OnPhysicsStep(float dt) => Parts.Brain.Step(dt);

    public void OnContactBegin(Collider other) => Parts.Reach.Begin(other.Tag);

    public void OnContactStay(Collider other) => Parts.Reach.Stay(other.Tag);

    public void OnContactEnd(Collider other) => Parts.Reach.End(other.Tag);

    protected override void OnDisable() => Parts.Reach.Disabled();

    /// <summary>Restarts the monster with full health (at creation and when its floor wakes).</summary>
    public void PUB_Init()
    {
        Parts.Health.Refill();
        Parts.Death.Revive();
        Parts.Brain.Restart();
    }

    public void PUB_Damege(int damege)
    {
        if (Parts.Health.Damege(damege))
        {
            Parts.Brain.Die();
        }
    }

    public void ANM_AttackStart() => m_col?.Enabled = true;

    public void ANM_AttackEnd()
    {
        m_col?.Enabled = false;
        m_animator?.SetBool(MonsterAnim.Attack, false);
    }

    public void ANM_DeathEnd() => Parts.Death.End();

    internal void LateDeath() => Parts.Death.Late();
}
