/*
 * Runs every row of WorkshopRecipeRows through the workshop twice, once with exactly enough of
 * both materials and once with one too few of the second. Each test fills the save inside the
 * fixture's callback, opens the window, checks the text, presses the upgrade button and then reads
 * the save back.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Tests.Game.Crafting.Workshop;

public sealed class WorkshopRecipeTests
{
    private const string Heading = "[Materials]\n";

    [Theory]
    [MemberData(nameof(WorkshopRecipeRows.All), MemberType = typeof(WorkshopRecipeRows))]
    public void Row_shows_its_cost_and_an_exact_count_pays_for_the_next_level(
        TOOL_TYPE tool, int from, MATERIAL_TYPE first, int firstNum, MATERIAL_TYPE second, int secondNum)
    {
        var workshop = new WorkshopFixture(game =>
        {
            game.Store.SetInt(WorkshopRecipeRows.LevelKey(tool), from);
            WorkshopFixture.Give(game, first, firstNum);
            WorkshopFixture.Give(game, second, secondNum);
        });
        workshop.Open();

        // The label names the level the upgrade leads to, so a saved level of 0 shows LV:1.
        Assert.Equal($"LV:{from + 1}", workshop.Level(tool));
        Assert.Equal(
            Heading + $"{WorkshopRecipeRows.English(first)} x {firstNum}({firstNum})   {WorkshopRecipeRows.English(second)} x {secondNum}({secondNum})",
            workshop.Recipe(tool));

        workshop.PressUpgrade(tool);

        // Material counts are saved under "Mat" followed by the enum's number, so renumbering
        // MATERIAL_TYPE would change the keys.
        Assert.Equal(0, workshop.Stored("Mat" + (int)first));
        Assert.Equal(0, workshop.Stored("Mat" + (int)second));
        Assert.Equal(from + 1, workshop.Stored(WorkshopRecipeRows.LevelKey(tool)));
        // After the press the label moves on once more: from 3 it reads LV:5, and from 9 the tool
        // is at 10 and reads LV:MAX.
        Assert.Equal(from + 1 == 10 ? "LV:MAX" : $"LV:{from + 2}", workshop.Level(tool));
    }

    [Theory]
    [MemberData(nameof(WorkshopRecipeRows.All), MemberType = typeof(WorkshopRecipeRows))]
    public void Row_one_short_of_its_second_material_is_red_there_and_refuses(
        TOOL_TYPE tool, int from, MATERIAL_TYPE first, int firstNum, MATERIAL_TYPE second, int secondNum)
    {
        var workshop = new WorkshopFixture(game =>
        {
            game.Store.SetInt(WorkshopRecipeRows.LevelKey(tool), from);
            WorkshopFixture.Give(game, first, firstNum);
            WorkshopFixture.Give(game, second, secondNum - 1);
        });
        workshop.Open();

        // Only the short material is wrapped in red. Axe level 0 with 9 stone gives "wood x 10(10)
        // " plain, then "stone x 10(9)" in red.
        Assert.Equal(
            Heading + $"{WorkshopRecipeRows.English(first)} x {firstNum}({firstNum})   "
                + $"<color=red>{WorkshopRecipeRows.English(second)} x {secondNum}({secondNum - 1})</color>",
            workshop.Recipe(tool));

        workshop.PressUpgrade(tool);

        // A refusal has to leave all three values alone; taking the first material before checking
        // the second would fail here.
        Assert.Equal(firstNum, workshop.Stored("Mat" + (int)first));
        Assert.Equal(secondNum - 1, workshop.Stored("Mat" + (int)second));
        Assert.Equal(from, workshop.Stored(WorkshopRecipeRows.LevelKey(tool)));
    }
}
