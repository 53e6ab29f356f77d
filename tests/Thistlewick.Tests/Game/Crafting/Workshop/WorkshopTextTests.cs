/*
 * Checks the wording of the workshop window: its title, tool names and recipe heading in four
 * languages, the MAX display of each tool, and a heading replaced on the window itself. The
 * language index picks one of four texts in the order Japanese, English, Chinese, Korean. Tests
 * that give no index expect the English text.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Tests.Game.Crafting.Workshop;

/// <summary>The workshop's texts in every language, and the top level of every tool.</summary>
public sealed class WorkshopTextTests
{
    [Theory]
    [InlineData(0, "鍛冶場", "ナイフ", "[必要素材]\n")]
    [InlineData(1, "blacksmith", "Knife", "[Materials]\n")]
    [InlineData(2, "铁匠", "刀具", "[所需材料]\n")]
    [InlineData(3, "대장장이", "칼", "[필요 소재]\n")]
    public void New_game_window_speaks_the_stored_language(int language, string title, string knife, string heading)
    {
        var workshop = new WorkshopFixture(language: language);
        workshop.Open();

        Assert.Equal(title, workshop.Window.m_TitleText!.Content);
        Assert.Equal(knife, workshop.Name(TOOL_TYPE.NIFE));
        // With none of either material in stock, both names read "???" and both parts are red. The
        // three separating spaces sit inside the first red tag here, unlike in a recipe whose
        // first material suffices.
        Assert.Equal(heading + "<color=red>??? x 5(0)   </color><color=red>??? x 5(0)</color>", workshop.Recipe(TOOL_TYPE.NIFE));
    }

    [Theory]
    [InlineData(TOOL_TYPE.NIFE, "nifeLV", "Knife")]
    [InlineData(TOOL_TYPE.AXE, "axeLV", "Axe")]
    [InlineData(TOOL_TYPE.HAMMER, "hammerLV", "Hammer")]
    [InlineData(TOOL_TYPE.SWORD, "swordLV", "Brave Sword")]
    [InlineData(TOOL_TYPE.MAIL, "mailLV", "Brave Armor")]
    public void Tool_at_ten_reads_max_with_no_recipe_and_its_button_spends_nothing(TOOL_TYPE tool, string key, string name)
    {
        var workshop = new WorkshopFixture(game =>
        {
            game.Store.SetInt(key, 10);
            for (int material = 0; material < 13; material++)
            {
                // Fifty of each material covers every row in WorkshopRecipeRows, whose highest
                // count is 40, so only the top level can stop the press from spending.
                game.Store.SetInt("Mat" + material, 50);
            }
        });
        workshop.Open();

        Assert.Equal("LV:MAX", workshop.Level(tool));
        Assert.Equal("[Materials]\n---", workshop.Recipe(tool));
        Assert.Equal(name, workshop.Name(tool));
        Assert.Equal(Rgba.White, workshop.Picture(tool).Colour);

        workshop.PressUpgrade(tool);

        Assert.Equal(10, workshop.Stored(key));
        Assert.All(Enumerable.Range(0, 13), material => Assert.Equal(50, workshop.Stored("Mat" + material)));
    }

    [Fact]
    public void Recipe_lines_open_with_the_windows_own_heading_table()
    {
        var workshop = new WorkshopFixture(game => game.Store.SetInt("swordLV", 10));
        // Replaced before Open, so the first text the window shows already uses it. The second
        // entry is the English one, hence "Needs:" in both checks, with a recipe and without.
        workshop.Window.m_ExpCommonMes = new LocalizedText("見出し\n", "Needs:\n", "标题\n", "제목\n");
        workshop.Open();

        Assert.Equal("Needs:\n<color=red>??? x 5(0)   </color><color=red>??? x 5(0)</color>", workshop.Recipe(TOOL_TYPE.NIFE));
        Assert.Equal("Needs:\n---", workshop.Recipe(TOOL_TYPE.SWORD));
    }
}
