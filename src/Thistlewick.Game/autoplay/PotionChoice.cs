using Thistlewick.Game.Core;

namespace Thistlewick.Game.Autoplay;

/// <summary>Which potion to drink for a number of missing half-hearts: the biggest one that is not wasted, else the smallest there is.</summary>
public static class PotionChoice
{
    public static readonly IReadOnlyList<(FOOD_TYPE Food, int HalfHearts)> Sizes =
        [(FOOD_TYPE.POSION, 4), (FOOD_TYPE.MEGA_POSION, 8), (FOOD_TYPE.GIGA_POSION, 18)];

    public static FOOD_TYPE? For(int missing, Func<FOOD_TYPE, int> held)
    {
        var owned = Sizes.Where(p => held(p.Food) > 0).ToList();
        if (missing <= 0 || owned.Count == 0)
        {
            return null;
        }

        return owned.Where(p => p.HalfHearts <= missing).Select(p => (FOOD_TYPE?)p.Food).LastOrDefault() ?? owned[0].Food;
    }
}
