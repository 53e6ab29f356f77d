/*
 * Builds the hero's collaborators once and hands them to MainPlayerController, which creates this
 * object on first use and forwards its fields and operations here. The constructor runs in
 * dependency order, since a property read before its assignment is still null.
 */
namespace Thistlewick.Game.Hero;

/// <summary>The hero's collaborators, made together because they lean on one another.</summary>
internal sealed class HeroParts
{
    /// <summary>
    /// A collaborator's constructor must only store hero: reading a forwarded member such as m_Nife
    /// there would start another HeroParts, as the controller's own is not yet assigned.
    /// </summary>
    public HeroParts(MainPlayerController hero)
    {
        Tools = new HeroTools(hero);
        Levels = new HeroToolLevels(hero);
        Stamina = new HeroStamina(hero);
        Hearts = new HeroHearts(hero, Levels);
        Motion = new HeroMotion(hero);
        Zone = new HeroZone();
        HitBoxes = new HeroHitBoxes();
        Actions = new HeroActions(hero, Tools, Stamina, Zone, HitBoxes);
        Vitality = new HeroVitality(hero, Hearts, Stamina);
        Retry = new HeroRetry(hero, Actions, Vitality, Stamina);
        Pickup = new HeroPickup(hero);
        Setup = new HeroSetup(hero, Stamina, Hearts, Tools, Levels, Zone, Vitality);
    }

    public HeroTools Tools { get; }
    public HeroToolLevels Levels { get; }
    public HeroStamina Stamina { get; }
    public HeroHearts Hearts { get; }
    public HeroMotion Motion { get; }
    public HeroZone Zone { get; }
    public HeroHitBoxes HitBoxes { get; }
    public HeroActions Actions { get; }
    public HeroVitality Vitality { get; }
    public HeroRetry Retry { get; }
    public HeroPickup Pickup { get; }
    public HeroSetup Setup { get; }
}
