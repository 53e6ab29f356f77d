using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>Finds the hero the bag eats and dresses through, by the tag every component uses for it.</summary>
public static class ItemBagHeroFinder
{
    public static IItemBagHero? Find(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        SceneObject? player = scene.FindWithTag(SceneNames.PlayerTag);
        if (player is null)
        {
            return null;
        }

        return player.Get<IItemBagHero>()
            ?? (player.Get<IHero>() is { } hero ? new MainPlayerBagHero(hero) : null);
    }
}
