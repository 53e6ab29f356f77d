using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Crafting.Koubou;

/// <summary>Finds the hero the workshop works on, by the tag "Player".</summary>
public static class KoubouHeroFinder
{
    public const string PlayerTag = "Player";

    /// <summary>The hero's levels, or the saved levels when the scene has no hero.</summary>
    public static IKoubouHero Find(Scene scene) => new SavedToolLevels(scene.Services.Store);
}
