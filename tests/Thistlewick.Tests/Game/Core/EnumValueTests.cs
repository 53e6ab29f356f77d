/*
 * Pins the number behind each listed member of four game enumerations and the size of each
 * enumeration. The numbers reach further than the enum: a material's number becomes part of its
 * save key, so WOOD as 5 is stored under "Mat5". The two theories complement each other, one
 * checking known members and the other noticing an added one.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Tests.Game.Core;

public class EnumValueTests
{
    public static TheoryData<Enum, int> Values => new()
    {
        { MATERIAL_TYPE.IYASI_PLANT, 0 }, { MATERIAL_TYPE.TUKIMI_PLANT, 1 }, { MATERIAL_TYPE.GENKI_PLANT, 2 },
        { MATERIAL_TYPE.ALL_PLANT, 3 }, { MATERIAL_TYPE.WOOL, 4 }, { MATERIAL_TYPE.WOOD, 5 }, { MATERIAL_TYPE.SQ_WOOD, 6 },
        { MATERIAL_TYPE.STONE, 7 }, { MATERIAL_TYPE.IRON, 8 }, { MATERIAL_TYPE.CRYSTAL, 9 }, { MATERIAL_TYPE.MN_SKIN, 10 },
        { MATERIAL_TYPE.MN_BONE, 11 }, { MATERIAL_TYPE.DARK_CRYSTAL, 12 }, { MATERIAL_TYPE.NUM, 13 },
        { FOOD_TYPE.FRASH_MEAT, 0 }, { FOOD_TYPE.STEAKE, 1 }, { FOOD_TYPE.POSION, 2 }, { FOOD_TYPE.MEGA_POSION, 3 },
        { FOOD_TYPE.GIGA_POSION, 4 }, { FOOD_TYPE.NUM, 5 },
        { TOOL_TYPE.NIFE, 0 }, { TOOL_TYPE.AXE, 1 }, { TOOL_TYPE.HAMMER, 2 }, { TOOL_TYPE.SWORD, 3 }, { TOOL_TYPE.MAIL, 4 },
        { TOOL_TYPE.MANT, 5 }, { TOOL_TYPE.MASK, 6 }, { TOOL_TYPE.NUM, 7 },
        { LANGUAGE_TYPE.JP, 0 }, { LANGUAGE_TYPE.EN, 1 }, { LANGUAGE_TYPE.CH, 2 }, { LANGUAGE_TYPE.KO, 3 }, { LANGUAGE_TYPE.NUM, 4 },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Enumeration_values_keep_their_numbers(Enum value, int number) =>
        Assert.Equal(number, Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Enum.GetValues returns NUM as well, so the expected length is NUM plus one: materials run
    /// from 0 to 12, NUM is 13, and the length is 14.
    /// </summary>
    [Theory]
    [InlineData(typeof(MATERIAL_TYPE), 14)]
    [InlineData(typeof(FOOD_TYPE), 6)]
    [InlineData(typeof(TOOL_TYPE), 8)]
    [InlineData(typeof(LANGUAGE_TYPE), 5)]
    public void Each_enumeration_has_exactly_its_values_and_the_count(Type type, int members) =>
        Assert.Equal(members, Enum.GetValues(type).Length);
}
