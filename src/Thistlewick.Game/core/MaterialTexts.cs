/*
 * Holds the text of 13 materials in four languages as two parallel grids, filled once when the
 * class is first used and only read after that. Both grids take their rows in the order Japanese,
 * English, Chinese, Korean, and a material sits at the same position in every row of both. A new
 * material therefore needs eight entries at one position, four names and four descriptions,
 * matching its number in the enumeration.
 */
namespace Thistlewick.Game.Core;

/// <summary>
/// Material names and descriptions [language, <see cref="MATERIAL_TYPE"/>]. The names carry no
/// colour here; the workshop and the kitchen list materials with this same name table.
/// </summary>
public static class MaterialTexts
{
    /// <summary>
    /// Position alone ties a name to its material, so inserting or reordering an entry in one row
    /// shifts the later names of that language only. Counting from 0, position 4 reads "羊毛",
    /// "wool", "羊毛" and "양모" down the four rows.
    /// </summary>
    public static readonly LocalizedGrid Names = new(
        ["癒しの草", "月見草", "元気草", "万能草", "羊毛", "木材", "角木材", "小石", "鉄鉱石", "クリスタル", "魔物の皮", "魔物の骨", "闇の結晶"],
        ["healing herb", "Moon herb", "health herb", "utility herb", "wool", "wood", "sq wood", "stone", "iron", "crystal", "monster skin", "monster bone", "dark crystal"],
        ["愈合草", "月见草", "旺盛的草", "多用途草", "羊毛", "木头", "方形木材", "鹅卵石", "铁矿石", "水晶", "恶魔的皮肤", "恶魔之骨", "黑暗晶体"],
        ["치유의 약초", "달맞이꽃", "건강 약초", "만능 약초", "양모", "목재", "각목", "자갈", "철광석", "크리스탈", "마물의 피부", "마물의 뼈", "어둠의 결정"]);

    /// <summary>
    /// Each text is two lines split by one \n: what the material is, then what it is good for. The
    /// second line follows the position: 0 to 3 go into potions, 4 (wool) serves for resting in the
    /// tent, and 5 to 12 go into tools. Keep the order of the names above, or a material shows
    /// another one's text.
    /// </summary>
    public static readonly LocalizedGrid Descriptions = new(
        [
            "体に優しい健康食。\nポーションの材料になる。",
            "強い苦みのある葉。\nポーションの材料になる。",
            "食べると元気が出る。\nポーションの材料になる。",
            "何でも治せる万能の草。\nポーションの材料になる。",
            "ふわふわの羊毛。\nテントで休むときに使える。",
            "あたりに落ちていた木材。\n道具の材料になる。",
            "形を整えた木材。\n道具の材料になる。",
            "転がっていた石。\n道具の材料になる。",
            "硬い鉱石。\n道具の材料になる。",
            "かなり硬い鉱石。\n道具の材料になる。",
            "魔物から剥ぎ取った皮。\n道具の材料になる。",
            "かなり硬い骨。\n道具の材料になる。",
            "力を秘めた物質。\n道具の材料になる。",
        ],
        [
            "General health food.\nIt is used to create potions.",
            "Strongly bitter leaves.\nIt is used to create potions.",
            "I feel better when I eat it.\nIt is used to create potions.",
            "An all-purpose grass that can heal anything.\nIt is used to create potions.",
            "Fluffy wool.\nIt can be used to rest in a tent.",
            "Wood that had fallen around the place.\nIt is used to create tools.",
            "Formed wood.\nIt is used to create tools.",
            "A stone that had fallen down.\nIt is used to create tools.",
            "Hard ore.\nIt is used to create tools.",
            "A fairly hard ore.\nIt is used to create tools.",
            "Skin removed from a Monster.\nIt is used to create tools.",
            "Fairly hard bones.\nIt is used to create tools.",
            "Energy substance.\nIt is used to create tools.",
        ],
        [
            "普通的健康食品。\n用于制作药水。",
            "味道很苦的叶子。\n用于制作药水。",
            "吃了就会精神起来。\n用于制作药水。",
            "什么都能治好的万能草。\n用于制作药水。",
            "蓬松的羊毛。\n可以在帐篷里休息时使用。",
            "散落在附近的木头。\n用于制作工具。",
            "加工成形的木材。\n用于制作工具。",
            "掉落在地上的石头。\n用于制作工具。",
            "坚硬的矿石。\n用于制作工具。",
            "相当坚硬的矿石。\n用于制作工具。",
            "从魔物身上剥下的皮。\n用于制作工具。",
            "相当坚硬的骨头。\n用于制作工具。",
            "蕴含能量的物质。\n用于制作工具。",
        ],
        [
            "몸에 좋은 건강식.\n물약을 만드는 데 쓰인다.",
            "쓴맛이 강한 잎.\n물약을 만드는 데 쓰인다.",
            "먹으면 기운이 난다.\n물약을 만드는 데 쓰인다.",
            "무엇이든 낫게 하는 만능 풀.\n물약을 만드는 데 쓰인다.",
            "폭신폭신한 양모.\n텐트에서 쉴 때 쓸 수 있다.",
            "주변에 떨어져 있던 목재.\n도구를 만드는 데 쓰인다.",
            "모양을 다듬은 목재.\n도구를 만드는 데 쓰인다.",
            "굴러다니던 돌.\n도구를 만드는 데 쓰인다.",
            "단단한 광석.\n도구를 만드는 데 쓰인다.",
            "꽤 단단한 광석.\n도구를 만드는 데 쓰인다.",
            "마물에게서 벗겨 낸 가죽.\n도구를 만드는 데 쓰인다.",
            "꽤 단단한 뼈.\n도구를 만드는 데 쓰인다.",
            "힘이 깃든 물질.\n도구를 만드는 데 쓰인다.",
        ]);
}
