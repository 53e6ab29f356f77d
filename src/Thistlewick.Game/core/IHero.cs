using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Core;

/// <summary>
/// The hero as the other subsystems hold it (found by the tag "Player"): its tool levels, its
/// vitality, its wear and the pick-up picture, and the object that stands where the hero is.
/// Each of them uses only the part it needs.
/// </summary>
public interface IHero : IHeroToolLevels, IHeroVitality, IHeroWear, IItemPickupView
{
    /// <summary>The hero's object: where the hero stands.</summary>
    SceneObject Owner { get; }
}
