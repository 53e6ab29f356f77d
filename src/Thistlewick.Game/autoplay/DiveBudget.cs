namespace Thistlewick.Game.Autoplay;

/// <summary>
/// What a dive has left to spend on swings: the gauge and the meals in the bag. The floors
/// above come back to life on the way up, so the way back costs about what the way down did.
/// A dive turns once what is left pays for no more than that, unless it is bound for the
/// dungeon's last floor and what is left still pays for the floors down to it: winning the
/// last floor sends the hero home (the ending, or the mask's reward), so no way back is needed.
/// </summary>
public static class DiveBudget
{
    /// <summary>What a meal puts back in the gauge, as the bag's descriptions say.</summary>
    public const float SteakStamina = 50f;

    public const float MeatStamina = 20f;

    /// <param name="staminaIn">The gauge when he came down the entrance.</param>
    /// <param name="eaten">The gauge the meals eaten on this dive put back.</param>
    /// <param name="now">The gauge now, on arriving at <paramref name="floor"/>.</param>
    /// <param name="floor">The floor just reached on the way down.</param>
    /// <param name="lastFloor">The dungeon's last floor when the dive is bound for it; 0 otherwise.</param>
    /// <param name="steaks">Grilled meat in the bag.</param>
    /// <param name="meat">Fresh meat in the bag.</param>
    public static bool Turns(float staminaIn, float eaten, float now, int floor, int lastFloor, int steaks, int meat)
    {
        if (floor < 2)
        {
            return false;
        }

        float perFloor = (staminaIn + eaten - now) / (floor - 1);
        float left = now + (SteakStamina * steaks) + (MeatStamina * meat);
        bool wayBack = left >= perFloor * floor;
        bool toTheBottom = lastFloor >= floor && left >= perFloor * (lastFloor - floor + 1);
        return perFloor > 0f && !wayBack && !toTheBottom;
    }
}
