using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>The workshop's own texts.</summary>
public static class KoubouTexts
{
    public static readonly LocalizedText Title = new("鍛冶場", "blacksmith", "铁匠", "대장장이");

    /// <summary>The heading of every recipe line; the parts follow on the next line.</summary>
    public static readonly LocalizedText ExpCommon = new("[必要素材]\n", "[Materials]\n", "[所需材料]\n", "[필요 소재]\n");

    /// <summary>The recipe line of a tool at the top level, after the heading.</summary>
    public const string NoRecipe = "---";

    /// <summary>Shown for the name of a tool not made yet, and of a material never found.</summary>
    public const string Unknown = "???";

    public const string LevelPrefix = "LV:";
    public const string LevelMax = "LV:MAX";

    /// <summary>The top level; a tool at it (or above) offers no upgrade.</summary>
    public const int MaxLevel = 10;
}
