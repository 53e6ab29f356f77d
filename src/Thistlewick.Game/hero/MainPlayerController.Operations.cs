using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Hero;

/// <summary>The hero's hooks and operations; each hands its work to the collaborator that owns it.</summary>
public sealed partial class MainPlayerController : IContactListener
{
    public const float MantleSpeed = 4.2f;
    public const float PlainSpeed = 3.1f;

    private HeroParts? _parts;

    private HeroParts Parts => _parts ??= new HeroParts(this);

    protected override void OnCreate() => Parts.Setup.Run();

    protected override void OnPhysicsStep(float dt) => Parts.Motion.Step();

    /// <summary>The pause catches the hero mid-stride: he stands, and his footsteps stop with him.</summary>
    protected override void OnWorldPaused() => Parts.Motion.MoveChar(stop: true);

    public void OnContactBegin(Collider other) => Parts.Zone.Enter(other.Tag);

    public void OnContactStay(Collider other) => Parts.Zone.Enter(other.Tag);

    public void OnContactEnd(Collider other) => Parts.Zone.Leave(other.Tag);

    public void BTN_PlayerAction() => Parts.Actions.Press();

    /// <summary>The eating animation without food, for UI bindings.</summary>
    public void BTN_Eating() => Parts.Actions.Eating();

    public void ANM_SwordStart() => Parts.Actions.SwordStart();

    public void ANM_ActionEnd() => Parts.Actions.ActionEnd();

    public void ANM_TiredEnd() => Parts.Actions.TiredEnd();

    public void ANM_EatEnd() => Parts.Vitality.EatEnd();

    public void ANM_DeathEnd() => Parts.Vitality.DeathEnd();

    /// <summary>True while an action, eating or a reaction plays; the item bag eats nothing then.</summary>
    public bool PUB_GetActionMode() => m_ActionFrame;

    public void PUB_OutlineOn() => Parts.HitBoxes.SetReadySensors(true);

    public void PUB_OutlineOff() => Parts.HitBoxes.SetReadySensors(false);

    public void PUB_HealingHeart(int heart) => Parts.Vitality.HealingHeart(heart);

    public void PUB_HealingFire(int fire) => Parts.Vitality.HealingFire(fire);

    public void PUB_NomotionHealingHeart(int heart) => Parts.Vitality.NomotionHealingHeart(heart);

    public void PUB_NomotionHealingFire(int fire) => Parts.Vitality.NomotionHealingFire(fire);

    public void PUB_Damege(int damege) => Parts.Vitality.Damege(damege);

    /// <summary>Shows the heart containers for the current mail level (after the workshop raised it).</summary>
    public void PUB_UpdateHP() => Parts.Hearts.ShowContainers();

    public void PUB_SwordLVup() => Parts.Levels.SwordLevelChanged();

    public void PUB_Retry() => Parts.Retry.Begin();

    /// <summary>Shows an item's picture flying up from the hero; returns the flying copy, if the scene has the template.</summary>
    public SceneObject? PUB_GetItemView(string item_img) => Parts.Pickup.Show(item_img);

    public void PUB_SetMant(bool active)
    {
        m_Mant?.SetActive(active);
        Parts.Motion.Speed = active ? MantleSpeed : PlainSpeed;
    }

    public void PUB_SetMask(bool active) => m_Mask?.SetActive(active);

    /// <summary>The stamina gauge's value (0 to 100).</summary>
    public float Stamina => Parts.Stamina.Value;

    internal void StaminaGein(int sta) => Parts.Stamina.Pay(sta);

    internal void damege_ef()
    {
        // With fewer flashes the hit is told by its sound alone: the body blinks twice in 0.3 s otherwise.
        if (Services.Options.FewerFlashes)
        {
            return;
        }

        OffBody();
        // The blink comes with every blow of a fight: its two operations are made once, not at each blow.
        Action show = _showBody ??= OnBody, hide = _hideBody ??= OffBody;
        CallLater(show, 0.1f, nameof(OnBody));
        CallLater(hide, 0.2f, nameof(OffBody));
        CallLater(show, 0.3f, nameof(OnBody));
    }

    private Action? _showBody;
    private Action? _hideBody;

    internal void OnBody() => m_PlayerImg?.SetActive(true);

    internal void OffBody() => m_PlayerImg?.SetActive(false);

    internal void Retry() => Parts.Retry.Finish();
}
