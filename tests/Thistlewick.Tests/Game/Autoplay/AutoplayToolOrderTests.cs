using Thistlewick.Game.Autoplay;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>The autoplayer's tool order against the workshop's own recipe tables.</summary>
public sealed class AutoplayToolOrderTests
{
    private static readonly KoubouWindow Workshop = new();

    private static IEnumerable<ToolStep> Everything => Progression.FarmRounds.SelectMany(r => r).Concat(Progression.DungeonSteps);

    [Theory]
    [InlineData(TOOL_TYPE.NIFE, 2)]
    [InlineData(TOOL_TYPE.AXE, 1)]
    [InlineData(TOOL_TYPE.HAMMER, 1)]
    [InlineData(TOOL_TYPE.SWORD, 1)]
    [InlineData(TOOL_TYPE.MAIL, 1)]
    public void Every_tool_is_raised_once_per_level_from_where_it_starts_to_ten(TOOL_TYPE tool, int first)
    {
        var levels = Everything.Where(s => s.Tool == tool).Select(s => s.Level).Order().ToList();
        Assert.Equal(Enumerable.Range(first, 10 - first + 1), levels);
    }

    [Fact]
    public void The_farm_rounds_take_each_tool_up_in_order_and_pay_only_with_what_the_farm_gives()
    {
        var reached = new Dictionary<TOOL_TYPE, int> { [TOOL_TYPE.NIFE] = 1 };
        foreach (ToolStep step in Progression.FarmRounds.SelectMany(r => r))
        {
            Assert.Equal(reached.GetValueOrDefault(step.Tool) + 1, step.Level);
            reached[step.Tool] = step.Level;
            KoubouWindow.MUST_MATERIAL_INFO recipe = ToolPlan.Recipe(Workshop, step);
            Assert.DoesNotContain(recipe.Mate, Progression.DungeonDrops.Contains);
        }
    }

    [Fact]
    public void Every_level_left_to_the_dungeon_asks_for_a_monster_drop()
    {
        foreach (ToolStep step in Progression.DungeonSteps)
        {
            Assert.Contains(ToolPlan.Recipe(Workshop, step).Mate, Progression.DungeonDrops.Contains);
        }
    }

    [Fact]
    public void The_gates_round_opens_the_farm_and_ends_with_the_first_sword()
    {
        Assert.Equal([new(TOOL_TYPE.AXE, 1), new(TOOL_TYPE.AXE, 2), new(TOOL_TYPE.HAMMER, 1), new(TOOL_TYPE.HAMMER, 2), new(TOOL_TYPE.HAMMER, 3), new(TOOL_TYPE.HAMMER, 4), new ToolStep(TOOL_TYPE.SWORD, 1)], Progression.FarmOrder);
    }

    [Fact]
    public void The_dive_stock_grows_with_the_sword_and_stays_under_the_kitchen_cap()
    {
        SupplyTargets previous = Supplies.For(0, 0);
        Assert.Equal(default, previous);
        for (int sword = 1; sword <= 10; sword++)
        {
            SupplyTargets now = Supplies.For(sword, 0);
            foreach (FOOD_TYPE dish in new[] { FOOD_TYPE.STEAKE, FOOD_TYPE.POSION, FOOD_TYPE.MEGA_POSION, FOOD_TYPE.GIGA_POSION })
            {
                Assert.InRange(now[dish], previous[dish], 19);
            }

            previous = now;
        }

        Assert.True(Supplies.For(8, 5).Potions < Supplies.For(8, 0).Potions, "a good mail needs fewer potions");
    }
}
