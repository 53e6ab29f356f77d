using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Kitchen;

/// <summary>The kitchen's own texts.</summary>
public static class CookingTexts
{
    public static readonly LocalizedText Title = new("調理場", "kitchen", "烹饪区", "조리장");

    public static readonly LocalizedText Have = new("所持数:", "num:", "拥有的数量:", "소지 수:");

    public static readonly LocalizedText ExpCommon = new("[必要素材]\n", "[Materials]\n", "[所需材料]\n", "[필요 소재]\n");

    /// <summary>Shown instead of the recipe while the bag is full of that dish.</summary>
    public static readonly LocalizedText ExpFullCommon = new(
        "<color=red>これ以上持てません!</color>",
        "<color=red>I can't hold it any longer.!</color>",
        "<color=red>我再也忍不住了!</color>",
        "<color=red>더 이상 가질 수 없습니다!</color>");

    public static readonly LocalizedText MeatName = new("生肉", "fresh meat", "生肉", "생고기");

    /// <summary>Dish names in row order: grilled meat, potion, mega potion, giga potion.</summary>
    public static readonly LocalizedGrid Names = new(
        ["焼いた肉", "ポーション", "メガポーション", "ギガポーション"],
        ["grill meat", "potion", "mega-potion", "giga-potion"],
        ["烤肉", "药水", "巨型药水", "巨大的药水"],
        ["구운 고기", "물약", "메가 포션", "기가 물약"]);

    /// <summary>The count shown for a full dish, whatever the bag really holds.</summary>
    public static readonly string FullCount = TextColor.Wrap(TextColor.Red, "20");
}
