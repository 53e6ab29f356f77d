using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Kitchen;
using Thistlewick.Game.Hero;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// The stock the kitchen keeps for a dive, and when the hero is ready to go down: rested, with
/// the grilled meat and the potions his gear calls for in the bag.
/// </summary>
public static class Supplies
{
    /// <summary>Every swing of the sword costs stamina, so the dungeon is entered rested.</summary>
    public const float RestedStamina = 90f;

    /// <summary>
    /// The stock for the next dive. The sword says how deep a dive goes (it decides which
    /// monsters fall in a few swings), so the stock grows with it: the dives with the first
    /// sword are looks at the top floors, whose slimes and bats take half a heart a blow, made
    /// as soon as the farm is open to bring the first skins home, so they take nothing; with
    /// sword 2 and 3 a few potions carry a dive past floor 3; from sword 4 the goblins and
    /// skeletons of the middle floors take a heart a blow, so mega potions join; from sword 6
    /// ghosts and golems hit harder than a potion heals, so giga potions (every heart at once)
    /// join. Grilled meat pays for the swings: half a gauge, some 25 swings, per meat, one for
    /// every two or three floors. The mail takes off part of every blow, so a good mail needs
    /// fewer potions. Each stays well under the kitchen's cap of 20, so a stock is cooked in
    /// one or two rounds of the herbs.
    /// </summary>
    public static SupplyTargets For(int swordLevel, int mailLevel)
    {
        SupplyTargets byWeapon = swordLevel switch
        {
            <= 1 => new SupplyTargets(GrilledMeat: 0, Potions: 0, MegaPotions: 0, GigaPotions: 0),
            <= 3 => new SupplyTargets(GrilledMeat: 3, Potions: 5, MegaPotions: 1, GigaPotions: 0),
            <= 5 => new SupplyTargets(GrilledMeat: 4, Potions: 8, MegaPotions: 3, GigaPotions: 0),
            <= 7 => new SupplyTargets(GrilledMeat: 6, Potions: 10, MegaPotions: 5, GigaPotions: 2),
            _ => new SupplyTargets(GrilledMeat: 8, Potions: 12, MegaPotions: 6, GigaPotions: 4),
        };
        return mailLevel >= 5 ? byWeapon with { Potions = byWeapon.Potions / 2 } : byWeapon;
    }

    public static SupplyTargets For(MainPlayerController hero) => For(hero.m_SwordLV, hero.m_MailLV);

    /// <summary>Rested and stocked, as far as the bag was last read.</summary>
    public static bool IsReadyToDive(MainPlayerController hero, BagCounts bag) =>
        HeroGauge.Stamina(hero) >= RestedStamina && IsStocked(For(hero), bag);

    public static bool IsStocked(SupplyTargets targets, BagCounts bag) =>
        CookingRecipe.All.All(r => bag.Food(r.Dish) >= targets[r.Dish]);

    /// <summary>How many more of a dish the stock wants (0 when it holds enough).</summary>
    public static int Short(SupplyTargets targets, BagCounts bag, FOOD_TYPE dish) => Math.Max(0, targets[dish] - bag.Food(dish));
}

/// <summary>How many of each dish a dive wants in the bag.</summary>
public readonly record struct SupplyTargets(int GrilledMeat, int Potions, int MegaPotions, int GigaPotions)
{
    /// <summary>The stock of one dish; anything the kitchen does not cook (fresh meat, a dish without a target here) throws.</summary>
    public int this[FOOD_TYPE dish] => dish switch
    {
        FOOD_TYPE.STEAKE => GrilledMeat,
        FOOD_TYPE.POSION => Potions,
        FOOD_TYPE.MEGA_POSION => MegaPotions,
        FOOD_TYPE.GIGA_POSION => GigaPotions,
        _ => throw new ArgumentOutOfRangeException(nameof(dish), dish, $"A dive keeps no stock of {dish}."),
    };
}
