using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Hero;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// The order in which the autoplayer raises the tools, in rounds with a dive between two
/// rounds, so the sword (and with its drops the mail) grows early and is tried often.
/// <list type="number">
/// <item>The gates: the axe from hand-gathered wood and stone and through the woods' gate, the
/// hammer from the woods' square wood through the quarry's gates, the sword from the hollow's
/// iron and crystal.</item>
/// <item>A faster farm and a better sword: hammer 5 breaks iron in two blows (for five iron),
/// the knife to 4 takes a cow in three (home wood and stone), the sword to 3.</item>
/// <item>The axe to 5 fells a tree in two blows (no iron), the sword to 5, the knife to 5.</item>
/// <item>The sword to 7, the last level the farm alone pays for, and hammer 6.</item>
/// <item>For the record: knife, axe and hammer to 10. Nothing in the dungeon asks for them, and
/// their iron and crystal are what the sword's and the mail's last levels want too, so they
/// wait until the sword and the mail are at 10.</item>
/// </list>
/// The mail and the sword's last three levels cost what only monsters drop; they are made
/// whenever the bag holds their drops, whatever the round.
/// </summary>
public static class Progression
{
    /// <summary>What only the dungeon's monsters leave behind.</summary>
    public static readonly IReadOnlySet<MATERIAL_TYPE> DungeonDrops =
        new HashSet<MATERIAL_TYPE> { MATERIAL_TYPE.MN_SKIN, MATERIAL_TYPE.MN_BONE, MATERIAL_TYPE.DARK_CRYSTAL };

    public static readonly IReadOnlyList<IReadOnlyList<ToolStep>> FarmRounds =
    [
        [Step(TOOL_TYPE.AXE, 1), Step(TOOL_TYPE.AXE, 2), .. Levels(TOOL_TYPE.HAMMER, 1, 4), Step(TOOL_TYPE.SWORD, 1)],
        [Step(TOOL_TYPE.HAMMER, 5), .. Levels(TOOL_TYPE.NIFE, 2, 4), .. Levels(TOOL_TYPE.SWORD, 2, 3)],
        [.. Levels(TOOL_TYPE.AXE, 3, 5), .. Levels(TOOL_TYPE.SWORD, 4, 5), Step(TOOL_TYPE.NIFE, 5)],
        [.. Levels(TOOL_TYPE.SWORD, 6, 7), Step(TOOL_TYPE.HAMMER, 6)],
        [.. Levels(TOOL_TYPE.HAMMER, 7, 10), .. Levels(TOOL_TYPE.AXE, 6, 10), .. Levels(TOOL_TYPE.NIFE, 6, 10)],
    ];

    /// <summary>The levels whose recipes ask for monster drops, the sword's before the mail's at each level.</summary>
    public static readonly IReadOnlyList<ToolStep> DungeonSteps =
    [
        .. Levels(TOOL_TYPE.MAIL, 1, 7),
        Step(TOOL_TYPE.SWORD, 8), Step(TOOL_TYPE.MAIL, 8), Step(TOOL_TYPE.SWORD, 9), Step(TOOL_TYPE.MAIL, 9), Step(TOOL_TYPE.SWORD, 10), Step(TOOL_TYPE.MAIL, 10),
    ];

    /// <summary>The gates' round: a save with these made has opened the whole farm.</summary>
    public static IReadOnlyList<ToolStep> FarmOrder => FarmRounds[0];

    /// <summary>The hero's level of a tool the workshop raises; the workshop's table says which field holds it.</summary>
    public static int LevelOf(MainPlayerController hero, TOOL_TYPE tool) => WorkshopTools.Of(tool).HeroLevel(hero);

    public static bool IsMade(MainPlayerController hero, ToolStep step) => LevelOf(hero, step.Tool) >= step.Level;

    /// <summary>True for the step the tool is ready for: it stands one level below.</summary>
    public static bool IsNextFor(MainPlayerController hero, ToolStep step) => LevelOf(hero, step.Tool) == step.Level - 1;

    /// <summary>How many rounds from the first are made in full.</summary>
    public static int RoundsMade(MainPlayerController hero)
    {
        int made = 0;
        while (made < FarmRounds.Count && FarmRounds[made].All(s => IsMade(hero, s)))
        {
            made++;
        }

        return made;
    }

    /// <summary>The last round with a step made while a step before it is not: the round under way (0 when none is).</summary>
    public static int RoundBegun(MainPlayerController hero)
    {
        int made = RoundsMade(hero);
        for (int round = FarmRounds.Count - 1; round > made; round--)
        {
            if (FarmRounds[round].Any(s => IsMade(hero, s)))
            {
                return round;
            }
        }

        return made < FarmRounds.Count && FarmRounds[made].Any(s => IsMade(hero, s)) ? made : 0;
    }

    /// <summary>The first step of the gates' round not yet made; null when the farm is open.</summary>
    public static ToolStep? Next(MainPlayerController hero) => FirstUnmade(hero, FarmOrder);

    /// <summary>
    /// The first step of the given rounds (from the first) not yet made, passing over those
    /// <paramref name="passOver"/> names; the record round's only once the dungeon's levels are made.
    /// </summary>
    public static ToolStep? NextFarmStep(MainPlayerController hero, int openRounds, Func<ToolStep, bool>? passOver = null) =>
        FarmRounds.Take(DungeonSteps.All(s => IsMade(hero, s)) ? openRounds : Math.Min(openRounds, FarmRounds.Count - 1))
            .SelectMany(r => r).Cast<ToolStep?>()
            .FirstOrDefault(s => IsNextFor(hero, s!.Value) && passOver?.Invoke(s.Value) != true);

    private static ToolStep? FirstUnmade(MainPlayerController hero, IEnumerable<ToolStep> steps) =>
        steps.Cast<ToolStep?>().FirstOrDefault(s => !IsMade(hero, s!.Value));

    private static ToolStep Step(TOOL_TYPE tool, int level) => new(tool, level);

    private static IEnumerable<ToolStep> Levels(TOOL_TYPE tool, int from, int to) =>
        Enumerable.Range(from, to - from + 1).Select(level => new ToolStep(tool, level));
}
