using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Hero;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// Which workshop step the farm works towards now. A level that needs monster drops comes first
/// once the bag holds its drops (the farm gathers the rest of its recipe); otherwise the first
/// step not made of the rounds that are open. A round opens once the one before is made and a
/// dive has been made with it; with nothing left to make in the open rounds the farm is done
/// for now and the dungeon comes next.
/// </summary>
public static class ToolPlan
{
    /// <summary>The step to work towards, or null when the farm has nothing to make now; <paramref name="passOver"/> names steps the workshop lately turned down.</summary>
    public static ToolStep? Choose(MainPlayerController hero, KoubouWindow workshop, BagCounts bag, int openRounds, Func<ToolStep, bool>? passOver = null)
    {
        foreach (ToolStep step in Progression.DungeonSteps.Where(s => Progression.IsNextFor(hero, s) && passOver?.Invoke(s) != true))
        {
            if (DropsHeld(Recipe(workshop, step), bag))
            {
                return step;
            }
        }

        return Progression.NextFarmStep(hero, openRounds, passOver);
    }

    /// <summary>The first level that waits for monster drops the bag does not hold; null when none waits.</summary>
    public static ToolStep? WaitingOnTheDungeon(MainPlayerController hero, KoubouWindow workshop, BagCounts bag) =>
        Progression.DungeonSteps.Where(s => Progression.IsNextFor(hero, s)).Cast<ToolStep?>()
            .FirstOrDefault(s => !DropsHeld(Recipe(workshop, s!.Value), bag));

    /// <summary>The materials the step's recipe asks for and the bag lacks, with how many.</summary>
    public static IReadOnlyList<(MATERIAL_TYPE Material, int Short)> Missing(KoubouWindow workshop, ToolStep step, BagCounts bag)
    {
        KoubouWindow.MUST_MATERIAL_INFO recipe = Recipe(workshop, step);
        return Enumerable.Range(0, recipe.Mate.Length)
            .Where(i => bag[recipe.Mate[i]] < recipe.num[i])
            .Select(i => (recipe.Mate[i], recipe.num[i] - bag[recipe.Mate[i]]))
            .ToList();
    }

    /// <summary>How many of the material the step spends (0 when its recipe does not take it).</summary>
    public static int Spends(KoubouWindow workshop, ToolStep? step, MATERIAL_TYPE material)
    {
        if (step is not { } s)
        {
            return 0;
        }

        KoubouWindow.MUST_MATERIAL_INFO recipe = Recipe(workshop, s);
        return Enumerable.Range(0, recipe.Mate.Length).Where(i => recipe.Mate[i] == material).Sum(i => recipe.num[i]);
    }

    public static KoubouWindow.MUST_MATERIAL_INFO Recipe(KoubouWindow workshop, ToolStep step) => workshop.Recipes(step.Tool)[step.Level - 1];

    private static bool DropsHeld(KoubouWindow.MUST_MATERIAL_INFO recipe, BagCounts bag) =>
        Enumerable.Range(0, recipe.Mate.Length).All(i => !Progression.DungeonDrops.Contains(recipe.Mate[i]) || bag[recipe.Mate[i]] >= recipe.num[i]);
}
