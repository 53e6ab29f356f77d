using System.Globalization;
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>What one tool's row shows after a refresh, and whether its upgrade button may act.</summary>
public readonly record struct KoubouToolRow(string Name, string LevelText, string RecipeText, bool Owned, bool UpgradeOk)
{
    /// <summary>
    /// Builds the row of a tool at <paramref name="level"/>. The level line names the level the
    /// next upgrade reaches. A level below 0 (a damaged store) is shown and charged as level 0.
    /// <paramref name="heading"/> opens the recipe line, also the empty one of a tool at the top.
    /// </summary>
    public static KoubouToolRow Build(
        int level,
        IReadOnlyList<KoubouWindow.MUST_MATERIAL_INFO> recipes,
        IReadOnlyList<int> materialHave,
        int lang,
        string heading,
        string toolName,
        LocalizedGrid materialNames)
    {
        if (level >= KoubouTexts.MaxLevel)
        {
            return new KoubouToolRow(toolName, KoubouTexts.LevelMax, heading + KoubouTexts.NoRecipe, Owned: true, UpgradeOk: false);
        }

        int step = Math.Max(0, level);
        KoubouWindow.MUST_MATERIAL_INFO row = recipes[step];
        string partA = Part(row, 0, materialHave, lang, materialNames, out bool coversA);
        string partB = Part(row, 1, materialHave, lang, materialNames, out bool coversB);
        bool owned = step != 0;
        return new KoubouToolRow(
            owned ? toolName : KoubouTexts.Unknown,
            KoubouTexts.LevelPrefix + (step + 1).ToString(CultureInfo.InvariantCulture),
            heading + partA + partB,
            owned,
            coversA && coversB);
    }

    private static string Part(
        KoubouWindow.MUST_MATERIAL_INFO row, int index, IReadOnlyList<int> materialHave, int lang, LocalizedGrid names, out bool covers)
    {
        int material = (int)row.Mate[index];
        int need = row.num[index];
        int have = materialHave[material];
        covers = KoubouRecipeLine.Covers(need, have);
        return KoubouRecipeLine.Part(names[lang, material], need, have, first: index == 0);
    }
}
