using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Workshop;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>The real hero as the bag sees it: its own operations, and the level fields the workshop's tool table reads.</summary>
public sealed class MainPlayerBagHero(IHero hero) : IItemBagHero
{
    public IHero Hero { get; } = hero ?? throw new ArgumentNullException(nameof(hero));

    public bool PUB_GetActionMode() => Hero.PUB_GetActionMode();

    public void PUB_HealingFire(int fire) => Hero.PUB_HealingFire(fire);

    public void PUB_HealingHeart(int heart) => Hero.PUB_HealingHeart(heart);

    public void PUB_SetMant(bool active) => Hero.PUB_SetMant(active);

    public void PUB_SetMask(bool active) => Hero.PUB_SetMask(active);

    /// <summary>The hero's level field that the tool's workshop line names; throws for a tool without levels.</summary>
    public int ToolLevel(TOOL_TYPE tool) => WorkshopTools.Of(tool).HeroLevel(Hero);
}
