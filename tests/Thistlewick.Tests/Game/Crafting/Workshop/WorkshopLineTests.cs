/*
 * Compares the workshop's rows word for word: recipe, name, level and picture colour. Each test
 * seeds materials through the fixture, opens the window and reads the row, and two also press the
 * axe's upgrade. A material whose key was never stored appears as "???", while one stored as 0
 * keeps its name. The level shown is one above the stored one, so axeLV 1 reads "LV:2".
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Tests.Game.Crafting.Workshop;

/// <summary>The look of the tool rows: red shortfalls, never-found materials, tools not made yet, the top level.</summary>
public sealed class WorkshopLineTests
{
    /// <summary>
    /// Each material is judged alone: 12 wood is plain while 3 stone is red. The three spaces after
    /// the first material belong to its part, so they fall inside the red tag when it is short, as
    /// with 9 wood. A stored 0 gives "wood", a null gives "???".
    /// </summary>
    [Theory]
    // wood and stone held for a level-0 axe (row 0 costs wood 10, stone 10); null = never found.
    [InlineData(12, 3, "[Materials]\nwood x 10(12)   <color=red>stone x 10(3)</color>", false)]
    [InlineData(10, 10, "[Materials]\nwood x 10(10)   stone x 10(10)", true)]
    [InlineData(9, 40, "[Materials]\n<color=red>wood x 10(9)   </color>stone x 10(40)", false)]
    [InlineData(null, null, "[Materials]\n<color=red>??? x 10(0)   </color><color=red>??? x 10(0)</color>", false)]
    [InlineData(0, null, "[Materials]\n<color=red>wood x 10(0)   </color><color=red>??? x 10(0)</color>", false)]
    [InlineData(50, null, "[Materials]\nwood x 10(50)   <color=red>??? x 10(0)</color>", false)]
    public void Axe_line_marks_each_shortfall_in_red_and_only_a_covered_row_upgrades(int? wood, int? stone, string expected, bool upgrades)
    {
        var workshop = new WorkshopFixture(game =>
        {
            if (wood is { } w)
            {
                WorkshopFixture.Give(game, MATERIAL_TYPE.WOOD, w);
            }

            if (stone is { } s)
            {
                WorkshopFixture.Give(game, MATERIAL_TYPE.STONE, s);
            }
        });
        workshop.Open();
        Assert.Equal(expected, workshop.Recipe(TOOL_TYPE.AXE));

        workshop.PressUpgrade(TOOL_TYPE.AXE);

        Assert.Equal(upgrades ? 1 : 0, workshop.Hero!.m_AxeLV);
        // A refused press must leave the key unwritten, hence -99 and not 0, while the hero's own
        // level reads 0.
        Assert.Equal(upgrades ? 1 : -99, workshop.Stored("axeLV"));
    }

    /// <summary>
    /// Only the knife exists at the start, so it alone has its name, a white picture and "LV:2".
    /// The other four tools are nameless, black and at "LV:1", yet their recipes can already be
    /// read.
    /// </summary>
    [Fact]
    public void New_game_names_only_the_knife_and_shows_every_first_row_red_with_unknown_materials()
    {
        var workshop = new WorkshopFixture();
        workshop.Open();

        Assert.Equal("Knife", workshop.Name(TOOL_TYPE.NIFE));
        Assert.Equal("LV:2", workshop.Level(TOOL_TYPE.NIFE));
        Assert.Equal("[Materials]\n<color=red>??? x 5(0)   </color><color=red>??? x 5(0)</color>", workshop.Recipe(TOOL_TYPE.NIFE));
        Assert.Equal(Rgba.White, workshop.Picture(TOOL_TYPE.NIFE).Colour);
        Assert.Equal("[Materials]\n<color=red>??? x 2(0)   </color><color=red>??? x 5(0)</color>", workshop.Recipe(TOOL_TYPE.HAMMER));
        foreach (TOOL_TYPE tool in new[] { TOOL_TYPE.AXE, TOOL_TYPE.HAMMER, TOOL_TYPE.SWORD, TOOL_TYPE.MAIL })
        {
            Assert.Equal("???", workshop.Name(tool));
            Assert.Equal("LV:1", workshop.Level(tool));
            Assert.Equal(Rgba.Black, workshop.Picture(tool).Colour);
        }
    }

    [Fact]
    public void Making_the_axe_names_it_and_shows_its_picture()
    {
        var workshop = new WorkshopFixture(game =>
        {
            WorkshopFixture.Give(game, MATERIAL_TYPE.WOOD, 10);
            WorkshopFixture.Give(game, MATERIAL_TYPE.STONE, 10);
        });
        workshop.Open();
        workshop.PressUpgrade(TOOL_TYPE.AXE);

        Assert.Equal("Axe", workshop.Name(TOOL_TYPE.AXE));
        Assert.Equal(Rgba.White, workshop.Picture(TOOL_TYPE.AXE).Colour);
        Assert.Equal("LV:2", workshop.Level(TOOL_TYPE.AXE));
        // The upgrade spent all ten of each, and the row moved on to the next cost of 15. The
        // names stay known because the keys still exist with 0.
        Assert.Equal("[Materials]\n<color=red>wood x 15(0)   </color><color=red>stone x 15(0)</color>", workshop.Recipe(TOOL_TYPE.AXE));
    }

    [Fact]
    public void Japanese_window_uses_the_japanese_title_heading_and_names()
    {
        // Seven wood covers the knife's five, so that part is plain and its spaces stand outside
        // the tag; stone was never stored and shows "???" in this language too.
        var workshop = new WorkshopFixture(game => WorkshopFixture.Give(game, MATERIAL_TYPE.WOOD, 7), language: 0);
        workshop.Open();

        Assert.Equal("鍛冶場", workshop.Window.m_TitleText!.Content);
        Assert.Equal("ナイフ", workshop.Name(TOOL_TYPE.NIFE));
        Assert.Equal("[必要素材]\n木材 x 5(7)   <color=red>??? x 5(0)</color>", workshop.Recipe(TOOL_TYPE.NIFE));
    }
}
