namespace Thistlewick.Game.Field;

/// <summary>The kinds of plant and small pickup. The number is part of the plant's timer key.</summary>
public enum PLANT_TYPE
{
    IYASI_PLANT = 0,
    TUKIMI_PLANT = 1,
    GENKI_PLANT = 2,
    ALL_PLANT = 3,
    WOOD_S = 4,
    ROCK_S = 5,
    NUM = 6,
}
