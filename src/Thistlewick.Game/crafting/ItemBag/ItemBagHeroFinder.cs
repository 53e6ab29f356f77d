using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>Finds the hero the bag eats and dresses through, by the tag every component uses for it.</summary>
public static class ItemBagHeroFinder
{
    public const string PlayerTag = "Player";

    public static IItemBagHero? Find(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.FindWithTag(PlayerTag)?.Get<IItemBagHero>();
    }
}
