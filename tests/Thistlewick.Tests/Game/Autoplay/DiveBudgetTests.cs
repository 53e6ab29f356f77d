using Thistlewick.Game.Autoplay;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>When a dive turns: the gauge and the meals left against what the floors down cost, since the way up costs as much again, or the floors still to go when the last floor ends the dive.</summary>
public sealed class DiveBudgetTests
{
    public static TheoryData<string, float, float, float, int, int, int, int, bool> Cases => new()
    {
        // case, gauge in, eaten, gauge now, floor, last floor the dive is bound for (0: none), steaks, meat, turns
        { "on the first floor nothing has been spent yet", 90f, 0f, 40f, 1, 0, 0, 0, false },
        { "15 a floor: floor 3 with 60 left pays for the way back", 90f, 0f, 60f, 3, 0, 0, 0, false },
        { "15 a floor: floor 4 with 45 left does not", 90f, 0f, 45f, 4, 0, 0, 0, true },
        { "a grilled meat in the bag pays for it", 90f, 0f, 45f, 4, 0, 1, 0, false },
        { "a meal eaten counts as spent: 20 a floor, 120 back, 80 left with two fresh meats", 90f, 50f, 40f, 6, 0, 0, 2, true },
        { "a gauge that rose (more eaten than spent) never turns", 60f, 50f, 100f, 5, 0, 0, 0, false },
        { "exactly enough is enough: 30 a floor, 60 back, 60 left", 90f, 0f, 60f, 2, 0, 0, 0, false },
        { "bound for the last floor: 20 a floor, floors 22 to 25 to clear, 90 left, though not the 440 back", 90f, 330f, 0f, 22, 25, 1, 2, false },
        { "bound for the last floor with less than the floors to it: turns", 90f, 330f, 0f, 22, 25, 1, 0, true },
        { "on the last floor itself with a floor's worth left: fights on", 90f, 400f, 30f, 25, 25, 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_dive_turns_once_what_is_left_pays_only_for_the_way_back(string why, float staminaIn, float eaten, float now, int floor, int lastFloor, int steaks, int meat, bool turns) =>
        Assert.True(DiveBudget.Turns(staminaIn, eaten, now, floor, lastFloor, steaks, meat) == turns, why);
}
