namespace Thistlewick.Game.Core;

/// <summary>
/// Food names and descriptions [language, <see cref="FOOD_TYPE"/>]. The item bag lists the foods
/// with these names, and the kitchen names its dishes and the fresh meat of its recipes with them.
/// </summary>
public static class FoodTexts
{
    public static readonly LocalizedGrid Names = new(
        ["生肉", "焼いた肉", "ポーション", "メガポーション", "ギガポーション"],
        ["fresh meat", "grill meat", "potion", "mega-potion", "giga-potion"],
        ["生肉", "烤肉", "药水", "巨型药水", "巨大的药水"],
        ["생고기", "구운 고기", "물약", "메가 물약", "기가 물약"]);

    public static readonly LocalizedGrid Descriptions = new(
        [
            "新鮮な生の肉。\nスタミナゲージを20%回復する。",
            "焼くとおいしくなる肉。\nスタミナゲージを50%回復する。",
            "ハートを2つ回復する。",
            "ハートを4つ回復する。",
            "ハートを8つ回復する。",
        ],
        [
            "Fresh, raw meat.\nRecovers 20% of stamina gauge.",
            "Meat that tastes better when it has been cooked.\nRecovers 50% of stamina gauge.",
            "Recovers 2 hearts.",
            "Recovers 4 hearts.",
            "Recovers 8 hearts.",
        ],
        [
            "新鲜的生肉。\n恢复20%的耐力槽。",
            "烤过之后更美味的肉。\n恢复50%的耐力槽。",
            "恢复2颗心。",
            "恢复4颗心。",
            "恢复8颗心。",
        ],
        [
            "신선한 날고기.\n체력 게이지를 20% 회복한다.",
            "구우면 더 맛있어지는 고기.\n체력 게이지를 50% 회복한다.",
            "하트를 2개 회복한다.",
            "하트를 4개 회복한다.",
            "하트를 8개 회복한다.",
        ]);

    /// <summary>The kitchen's four dishes, in <see cref="FOOD_TYPE"/> order after fresh meat.</summary>
    public static readonly LocalizedGrid DishNames = Names.From((int)FOOD_TYPE.STEAKE);

    /// <summary>Fresh meat, the one food a kitchen recipe takes.</summary>
    public static readonly LocalizedText MeatName = Names.Entry((int)FOOD_TYPE.FRASH_MEAT);
}
