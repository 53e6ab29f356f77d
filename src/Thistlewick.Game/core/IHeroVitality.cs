namespace Thistlewick.Game.Core;

/// <summary>
/// The hero's hearts, stamina and life as food, the tent, the reward window and the monsters
/// meet them.
/// </summary>
public interface IHeroVitality
{
    /// <summary>On while the hero is dead; monsters stop chasing.</summary>
    bool m_DeathFlag { get; }

    /// <summary>True while an action, eating, a reaction or death plays; nothing is eaten then.</summary>
    bool PUB_GetActionMode();

    void PUB_HealingHeart(int heart);

    void PUB_HealingFire(int fire);

    /// <summary>Heals hearts without the eating animation (the tent, the start, the retry).</summary>
    void PUB_NomotionHealingHeart(int heart);

    /// <summary>Raises stamina without the eating animation.</summary>
    void PUB_NomotionHealingFire(int fire);

    /// <summary>A monster's blow, lowered by the mail at high levels.</summary>
    void PUB_Damege(int damege);

    /// <summary>Starts the way back to the farm: full hearts and half stamina.</summary>
    void PUB_Retry();
}
