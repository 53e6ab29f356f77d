/*
 * Holds the costs the workshop is expected to charge, written as literals so that the tests
 * compare the game with them and not with its own tables. All feeds both theories of
 * WorkshopRecipeTests, which run once per row. For each row those tests use LevelKey to find where
 * the tool's level is saved and English to build the recipe text they expect. Both lookups throw
 * on a value they don't list, so an unsupported row fails instead of testing a wrong key or text.
 */
using Thistlewick.Game.Core;
using static Thistlewick.Game.Core.MATERIAL_TYPE;
using static Thistlewick.Game.Core.TOOL_TYPE;

namespace Thistlewick.Tests.Game.Crafting.Workshop;

/// <summary>The workshop's five recipe tables, row by row: tool, level before, first material and count, second material and count.</summary>
public static class WorkshopRecipeRows
{
    /// <summary>
    /// Ten rows per tool, for levels 0 to 9; paying the row at 9 reaches the top level 10, so no
    /// row starts there. For example, { AXE, 3, WOOD, 25, STONE, 30 } saves axeLV as 3, expects
    /// "wood x 25(25)   stone x 30(30)" and ends with axeLV at 4. A new row needs two different
    /// materials, since the tests set each count separately, and a second count of at least 1,
    /// since one test stocks one less than that.
    /// </summary>
    public static TheoryData<TOOL_TYPE, int, MATERIAL_TYPE, int, MATERIAL_TYPE, int> All { get; } = new()
    {
        { NIFE, 0, WOOD, 5, STONE, 5 },
        { NIFE, 1, WOOD, 5, STONE, 5 },
        { NIFE, 2, WOOD, 10, STONE, 10 },
        { NIFE, 3, WOOD, 15, STONE, 15 },
        { NIFE, 4, SQ_WOOD, 4, STONE, 20 },
        { NIFE, 5, SQ_WOOD, 8, STONE, 20 },
        { NIFE, 6, SQ_WOOD, 10, STONE, 20 },
        { NIFE, 7, SQ_WOOD, 15, IRON, 25 },
        { NIFE, 8, SQ_WOOD, 15, IRON, 25 },
        { NIFE, 9, SQ_WOOD, 20, IRON, 30 },

        { AXE, 0, WOOD, 10, STONE, 10 },
        { AXE, 1, WOOD, 15, STONE, 15 },
        { AXE, 2, WOOD, 20, STONE, 20 },
        { AXE, 3, WOOD, 25, STONE, 30 },
        { AXE, 4, SQ_WOOD, 15, STONE, 25 },
        { AXE, 5, SQ_WOOD, 20, STONE, 30 },
        { AXE, 6, SQ_WOOD, 25, STONE, 35 },
        { AXE, 7, SQ_WOOD, 20, IRON, 10 },
        { AXE, 8, SQ_WOOD, 20, IRON, 20 },
        { AXE, 9, SQ_WOOD, 20, IRON, 30 },

        { HAMMER, 0, SQ_WOOD, 2, STONE, 5 },
        { HAMMER, 1, SQ_WOOD, 4, STONE, 5 },
        { HAMMER, 2, SQ_WOOD, 6, STONE, 10 },
        { HAMMER, 3, SQ_WOOD, 8, IRON, 5 },
        { HAMMER, 4, SQ_WOOD, 8, IRON, 5 },
        { HAMMER, 5, SQ_WOOD, 15, IRON, 15 },
        { HAMMER, 6, SQ_WOOD, 20, IRON, 20 },
        { HAMMER, 7, SQ_WOOD, 20, IRON, 20 },
        { HAMMER, 8, SQ_WOOD, 30, CRYSTAL, 5 },
        { HAMMER, 9, SQ_WOOD, 30, CRYSTAL, 10 },

        { SWORD, 0, IRON, 10, CRYSTAL, 3 },
        { SWORD, 1, IRON, 15, CRYSTAL, 6 },
        { SWORD, 2, IRON, 20, CRYSTAL, 9 },
        { SWORD, 3, IRON, 25, CRYSTAL, 12 },
        { SWORD, 4, IRON, 30, CRYSTAL, 15 },
        { SWORD, 5, IRON, 35, CRYSTAL, 15 },
        { SWORD, 6, IRON, 40, CRYSTAL, 15 },
        { SWORD, 7, CRYSTAL, 20, DARK_CRYSTAL, 5 },
        { SWORD, 8, CRYSTAL, 20, DARK_CRYSTAL, 10 },
        { SWORD, 9, CRYSTAL, 20, DARK_CRYSTAL, 20 },

        { MAIL, 0, MN_SKIN, 5, MN_BONE, 5 },
        { MAIL, 1, MN_SKIN, 10, MN_BONE, 5 },
        { MAIL, 2, MN_SKIN, 15, MN_BONE, 10 },
        { MAIL, 3, MN_SKIN, 25, MN_BONE, 10 },
        { MAIL, 4, MN_SKIN, 30, MN_BONE, 20 },
        { MAIL, 5, MN_SKIN, 35, MN_BONE, 20 },
        { MAIL, 6, MN_SKIN, 40, MN_BONE, 30 },
        { MAIL, 7, CRYSTAL, 20, DARK_CRYSTAL, 5 },
        { MAIL, 8, CRYSTAL, 20, DARK_CRYSTAL, 10 },
        { MAIL, 9, CRYSTAL, 20, DARK_CRYSTAL, 20 },
    };

    /// <summary>The English material names the workshop shows.</summary>
    public static string English(MATERIAL_TYPE material) => material switch
    {
        WOOD => "wood",
        SQ_WOOD => "sq wood",
        STONE => "stone",
        IRON => "iron",
        CRYSTAL => "crystal",
        MN_SKIN => "monster skin",
        MN_BONE => "monster bone",
        DARK_CRYSTAL => "dark crystal",
        _ => throw new ArgumentOutOfRangeException(nameof(material), material, "No workshop recipe uses it."),
    };

    /// <summary>
    /// Gives the save key of a tool's level, which the tests use both to set the starting level and
    /// to read the result. The spelling has to match the key the game itself uses, or the workshop
    /// would not see the level set here.
    /// </summary>
    public static string LevelKey(TOOL_TYPE tool) => tool switch
    {
        NIFE => "nifeLV",
        AXE => "axeLV",
        HAMMER => "hammerLV",
        SWORD => "swordLV",
        MAIL => "mailLV",
        _ => throw new ArgumentOutOfRangeException(nameof(tool), tool, "Only five tools have levels."),
    };
}
