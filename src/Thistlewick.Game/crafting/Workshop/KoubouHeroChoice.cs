using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>The hero the workshop works on, as the workshop sees him.</summary>
public static class KoubouHeroChoice
{
    /// <summary>The hero's live levels, or the saved levels when the scene's builder handed over no hero.</summary>
    public static IKoubouHero Link(IHeroToolLevels? hero, Scene scene) =>
        hero is null ? new SavedToolLevels(scene.Services.Store) : new KoubouHeroLink(hero);
}
