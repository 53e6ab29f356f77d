using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Kitchen;

/// <summary>The kitchen's own texts.</summary>
public static class CookingTexts
{
    public static readonly LocalizedText Title = PlaceTexts.Kitchen;

    public static readonly LocalizedText Have = ItemLabels.Have;

    public static readonly LocalizedText ExpCommon = ItemLabels.RecipeHeading;

    /// <summary>Shown instead of the recipe while the bag is full of that dish.</summary>
    public static readonly LocalizedText ExpFullCommon = new(
        "<color=red>これ以上持てません!</color>",
        "<color=red>I can't hold it any longer.!</color>",
        "<color=red>我再也忍不住了!</color>",
        "<color=red>더 이상 가질 수 없습니다!</color>");

    public static readonly LocalizedText MeatName = FoodTexts.MeatName;

    /// <summary>Dish names: grilled meat, potion, mega potion, giga potion.</summary>
    public static readonly LocalizedGrid Names = FoodTexts.DishNames;

    /// <summary>The dish names are the food names from grilled meat on, so fresh meat has no column.</summary>
    public static int NameColumn(FOOD_TYPE dish) => (int)dish - (int)FOOD_TYPE.STEAKE;

    /// <summary>The count shown for a full dish, whatever the bag really holds.</summary>
    public static readonly string FullCount = TextColor.Wrap(TextColor.Red, "20");
}
