using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>The item bag's frame texts: window title, tab captions and the count label.</summary>
public static class ItemBagTexts
{
    public static readonly LocalizedText Title = new("アイテム袋", "ITEM BAG", "物品袋", "아이템 가방");

    /// <summary>Tab captions [language, tab]: food, equipment, materials.</summary>
    public static readonly LocalizedGrid Tabs = new(
        ["食料", "道具", "素材"],
        ["food", "tool", "mtl"],
        ["食品", "工具", "材料"],
        ["음식", "도구", "소재"]);

    /// <summary>Put directly before every food and material count, with no space.</summary>
    public static readonly LocalizedText Have = ItemLabels.Have;

    /// <summary>Shown instead of the name and description of anything not owned or never found.</summary>
    public const string Unknown = ItemLabels.Unknown;

    /// <summary>Put before a tool's level.</summary>
    public const string LevelPrefix = ItemLabels.LevelPrefix;

    /// <summary>The level of the mantle and the mask, which have none.</summary>
    public const string LevelMax = ItemLabels.LevelMax;
}
