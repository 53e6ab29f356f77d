/*
 * Holds two name tables, each with one list per language in the order Japanese, English, Chinese,
 * Korean. A name is found by its position alone, so the lists of one table must keep the same
 * length and order.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Koubou;

/// <summary>Material and tool names as the workshop and the kitchen list them, without colour.</summary>
public static class CraftingNames
{
    public static readonly LocalizedGrid Materials = new(
        ["癒しの草", "月見草", "元気草", "万能草", "羊毛", "木材", "角木材", "小石", "鉄鉱石", "クリスタル", "魔物の皮", "魔物の骨", "闇の結晶"],
        ["healing herb", "Moon herb", "health herb", "utility herb", "wool", "wood", "sq wood", "stone", "iron", "crystal", "monster skin", "monster bone", "dark crystal"],
        ["愈合草", "月见草", "旺盛的草", "多用途草", "羊毛", "木头", "方形木材", "鹅卵石", "铁矿石", "水晶", "恶魔的皮肤", "恶魔之骨", "黑暗晶体"],
        ["치유의 잔디", "달맞이꽃", "건강 잔디", "만능 잔디", "양모", "목재", "뿔 나무", "자갈", "철광석", "크리스탈", "마물의 피부", "마물의 뼈", "어둠의 결정"]);

    /// <summary>
    /// Same order as KoubouWindow.Tools: knife, axe, hammer, sword, armour.
    /// </summary>
    public static readonly LocalizedGrid Tools = new(
        ["ナイフ", "斧", "ハンマー", "勇者の剣", "勇者の鎧"],
        ["Knife", "Axe", "Hammer", "Brave Sword", "Brave Armor"],
        ["刀具", "斧头", "锤子", "勇者之剑", "勇敢者的盔甲"],
        ["칼", "도끼", "망치", "용사의 검", "용사 갑옷"]);
}
