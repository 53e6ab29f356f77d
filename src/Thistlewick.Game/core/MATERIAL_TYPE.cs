namespace Thistlewick.Game.Core;

/// <summary>The thirteen materials. The number is part of the save key ("Mat" + number), so it never changes.</summary>
public enum MATERIAL_TYPE
{
    IYASI_PLANT = 0,
    TUKIMI_PLANT = 1,
    GENKI_PLANT = 2,
    ALL_PLANT = 3,
    WOOL = 4,
    WOOD = 5,
    SQ_WOOD = 6,
    STONE = 7,
    IRON = 8,
    CRYSTAL = 9,
    MN_SKIN = 10,
    MN_BONE = 11,
    DARK_CRYSTAL = 12,
    NUM = 13,
}
