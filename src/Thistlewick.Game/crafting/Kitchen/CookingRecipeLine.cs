using System.Globalization;
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Kitchen;

/// <summary>
/// The kitchen's recipe line: the heading, then one part per ingredient. Every part but the last
/// ends with one space (inside the colour tag when red); a part the player cannot pay is red. A
/// material never found is named here with a count of 0.
/// </summary>
public static class CookingRecipeLine
{
    public static string Part(string name, int need, int have, bool last)
    {
        string body = name + " x " + Number(need) + "(" + Number(have) + ")" + (last ? "" : " ");
        return have >= need ? body : TextColor.Wrap(TextColor.Red, body);
    }

    /// <summary>
    /// The whole line for a dish and whether every ingredient is covered. The heading and the name
    /// of fresh meat are the window's own texts in its language; materials are named from
    /// <paramref name="materialNames"/>.
    /// </summary>
    public static string Build(
        CookingRecipe recipe,
        int meatHave,
        IReadOnlyList<int> materialHave,
        int lang,
        string heading,
        string meatName,
        LocalizedGrid materialNames,
        out bool covered)
    {
        covered = true;
        string line = heading;
        if (recipe.UsesMeat)
        {
            line += Part(meatName, CookingRecipe.MeatPerDish, meatHave, last: recipe.Materials.Count == 0);
            covered &= meatHave >= CookingRecipe.MeatPerDish;
        }

        for (int i = 0; i < recipe.Materials.Count; i++)
        {
            int material = (int)recipe.Materials[i];
            int have = materialHave[material];
            line += Part(materialNames[lang, material], CookingRecipe.MaterialPerDish, have, last: i == recipe.Materials.Count - 1);
            covered &= have >= CookingRecipe.MaterialPerDish;
        }

        return line;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
