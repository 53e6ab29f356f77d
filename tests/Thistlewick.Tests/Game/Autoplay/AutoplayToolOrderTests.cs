/*
 * Holds the autoplayer's planned tool levels against the recipes the workshop would charge for
 * them. The step lists in Progression are read as plain data, and ToolPlan.Recipe looks up the
 * price of a step in the shared KoubouWindow. Two further tests call the functions that turn
 * levels into decisions: NextFarmStep picks a step from the hero's levels and the open rounds, and
 * Supplies.For gives the stock for a dive.
 */
using Thistlewick.Game.Autoplay;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Hero;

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
        // Sorted but not made distinct, so a level listed twice fails just as a missing one does.
        // The knife, with first 2, needs the nine levels from 2 to 10.
        var levels = Everything.Where(s => s.Tool == tool).Select(s => s.Level).Order().ToList();
        Assert.Equal(Enumerable.Range(first, 10 - first + 1), levels);
    }

    [Fact]
    public void The_farm_rounds_take_each_tool_up_in_order_and_pay_only_with_what_the_farm_gives()
    {
        // Only the knife starts at level 1. The other tools are absent and read as 0, so the first
        // axe step must be level 1 while the first knife step must be level 2.
        var reached = new Dictionary<TOOL_TYPE, int> { [TOOL_TYPE.NIFE] = 1 };
        foreach (ToolStep step in Progression.FarmRounds.SelectMany(r => r))
        {
            Assert.Equal(reached.GetValueOrDefault(step.Tool) + 1, step.Level);
            reached[step.Tool] = step.Level;
            KoubouWindow.MUST_MATERIAL_INFO recipe = ToolPlan.Recipe(Workshop, step);
            // A single dungeon drop in the recipe fails the step, because farm rounds must be
            // payable without a dive.
            Assert.DoesNotContain(recipe.Mate, Progression.DungeonDrops.Contains);
        }
    }

    [Fact]
    public void Every_level_left_to_the_dungeon_asks_for_a_monster_drop()
    {
        foreach (ToolStep step in Progression.DungeonSteps)
        {
            // One drop among the ingredients is enough here; the rest may come from the farm.
            Assert.Contains(ToolPlan.Recipe(Workshop, step).Mate, Progression.DungeonDrops.Contains);
        }
    }

    [Fact]
    public void The_gates_round_opens_the_farm_and_ends_with_the_first_sword()
    {
        Assert.Equal([new(TOOL_TYPE.AXE, 1), new(TOOL_TYPE.AXE, 2), new(TOOL_TYPE.HAMMER, 1), new(TOOL_TYPE.HAMMER, 2), new(TOOL_TYPE.HAMMER, 3), new(TOOL_TYPE.HAMMER, 4), new ToolStep(TOOL_TYPE.SWORD, 1)], Progression.FarmOrder);
    }

    /// <summary>
    /// Levels stand in the order knife, axe, hammer, sword, mail, followed by the number of open
    /// rounds; a null result means no step for now. With the hammer at 4, opening a third round
    /// still gives HAMMER 5, since the second round's step comes first.
    /// </summary>
    public static TheoryData<string, int[], int, string?> NextSteps => new()
    {
        { "a fresh save starts on the axe", [1, 0, 0, 0, 0], 1, "AXE 1" },
        { "the gates' round made, its dive not yet: nothing for now", [1, 2, 4, 1, 0], 1, null },
        { "dived with the gates' round: hammer 5 first", [1, 2, 4, 1, 0], 2, "HAMMER 5" },
        { "every farm level to the sword's seventh made: the record waits for the dungeon's levels", [5, 5, 6, 7, 3], 5, null },
        { "sword and mail at the top: the record round", [5, 5, 6, 10, 10], 5, "HAMMER 7" },
        { "a round's step is made only from the level before it", [1, 2, 4, 1, 0], 3, "HAMMER 5" },
    };

    [Theory]
    [MemberData(nameof(NextSteps))]
    public void The_next_farm_step_follows_the_rounds_that_are_open(string why, int[] levels, int openRounds, string? expected)
    {
        var hero = new MainPlayerController { m_nifeLV = levels[0], m_AxeLV = levels[1], m_HammerLV = levels[2], m_SwordLV = levels[3], m_MailLV = levels[4] };
        Assert.True(expected == Progression.NextFarmStep(hero, openRounds)?.ToString(), why);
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
                // Both ends are inclusive: a dish may keep its stock from one sword level to the
                // next but not lose any, and 19 is the most allowed.
                Assert.InRange(now[dish], previous[dish], 19);
            }

            previous = now;
        }

        Assert.True(Supplies.For(8, 5).Potions < Supplies.For(8, 0).Potions, "a good mail needs fewer potions");
    }
}
