namespace Thistlewick.Game.Core;

/// <summary>The labels the item bag, the kitchen and the workshop put around items in the same way.</summary>
public static class ItemLabels
{
    /// <summary>Put directly before an item's count, with no space.</summary>
    public static readonly LocalizedText Have = new("所持数:", "num:", "拥有的数量:", "소지 수:");

    /// <summary>The heading of every recipe line; the parts follow on the next line.</summary>
    public static readonly LocalizedText RecipeHeading = new("[必要素材]\n", "[Materials]\n", "[所需材料]\n", "[필요 소재]\n");

    /// <summary>Shown for the name of anything not owned yet or never found.</summary>
    public const string Unknown = "???";

    /// <summary>Put before a tool's level.</summary>
    public const string LevelPrefix = "LV:";

    /// <summary>The level of a tool at the top level, and of the mantle and the mask, which have none.</summary>
    public const string LevelMax = "LV:MAX";
}
