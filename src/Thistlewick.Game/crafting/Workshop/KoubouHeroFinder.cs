using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>Finds the hero the workshop works on, by the tag "Player".</summary>
public static class KoubouHeroFinder
{
    public static IHero? FindHero(Scene scene) => scene.FindWithTag(SceneNames.PlayerTag)?.Get<IHero>();

    /// <summary>The hero's live levels, or the saved levels when the scene has no hero.</summary>
    public static IKoubouHero Link(IHeroToolLevels? hero, Scene scene) =>
        hero is null ? new SavedToolLevels(scene.Services.Store) : new KoubouHeroLink(hero);
}
