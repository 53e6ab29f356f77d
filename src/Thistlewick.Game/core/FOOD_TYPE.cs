namespace Thistlewick.Game.Core;

/// <summary>The five foods. The number is part of the save key ("Food" + number), so it never changes.</summary>
public enum FOOD_TYPE
{
    FRASH_MEAT = 0,
    STEAKE = 1,
    POSION = 2,
    MEGA_POSION = 3,
    GIGA_POSION = 4,
    NUM = 5,
}
