using Thistlewick.Game.Core;

namespace Thistlewick.Game.Field;

/// <summary>
/// The material labels of the field's givers, one column per kind, each with its own colour tags.
/// Some colours differ by language (iron is grey in Japanese and English, orange elsewhere).
/// </summary>
public static class FieldTexts
{
    /// <summary>By <see cref="TREE_TYPE"/>.</summary>
    public static LocalizedGrid TreeItemMes() => new(
        ["<color=orange>角木材</color>"],
        ["<color=orange>sq wood</color>"],
        ["<color=orange>方形木材</color>"],
        ["<color=orange>각목</color>"]);

    /// <summary>By <see cref="ROCK_TYPE"/>.</summary>
    public static LocalizedGrid RockItemMes() => new(
        ["<color=gray>鉄鉱石</color>", "<color=blue>クリスタル</color>"],
        ["<color=gray>iron</color>", "<color=blue>crystal</color>"],
        ["<color=orange>铁矿石</color>", "<color=blue>水晶</color>"],
        ["<color=orange>철광석</color>", "<color=blue>크리스탈</color>"]);

    /// <summary>By <see cref="PLANT_TYPE"/>.</summary>
    public static LocalizedGrid PlantItemMes() => new(
        ["<color=green>癒しの草</color>", "<color=green>月見草</color>", "<color=green>元気草</color>", "<color=green>万能草</color>", "<color=green>木材</color>", "<color=green>小石</color>"],
        ["<color=green>healing herb</color>", "<color=green>Moon herb</color>", "<color=green>health herb</color>", "<color=green>utility herb</color>", "<color=green>wood</color>", "<color=green>stone</color>"],
        ["<color=green>愈合草</color>", "<color=green>月见草</color>", "<color=green>旺盛的草</color>", "<color=green>多用途草</color>", "<color=green>木头</color>", "<color=green>鹅卵石</color>"],
        ["<color=green>치유의 약초</color>", "<color=green>달맞이꽃</color>", "<color=green>건강 약초</color>", "<color=green>만능 약초</color>", "<color=green>목재</color>", "<color=green>자갈</color>"]);

    /// <summary>By <see cref="ANIMAL_TYPE"/>.</summary>
    public static LocalizedGrid AnimalItemMes() => new(
        ["<color=brown>羊毛</color>", "<color=brown>生肉</color>"],
        ["<color=brown>wool</color>", "<color=brown>fresh meat</color>"],
        ["<color=brown>羊毛</color>", "<color=brown>生肉</color>"],
        ["<color=brown>양모</color>", "<color=brown>생고기</color>"]);

    /// <summary>A kind's label, or an empty text for a kind outside the table (a bad scene value).</summary>
    public static string Label(LocalizedGrid itemMes, int language, int kind) =>
        kind >= 0 && kind < itemMes.EntryCount ? itemMes[language, kind] : string.Empty;
}
