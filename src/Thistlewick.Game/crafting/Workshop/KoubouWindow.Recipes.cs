using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Workshop;

public sealed partial class KoubouWindow
{
    /// <summary>What one level step of a tool costs: two materials and their amounts, in line order.</summary>
    public readonly record struct MUST_MATERIAL_INFO
    {
        public MUST_MATERIAL_INFO(MATERIAL_TYPE first, int firstNum, MATERIAL_TYPE second, int secondNum)
        {
            Mate = [first, second];
            num = [firstNum, secondNum];
        }

        public MATERIAL_TYPE[] Mate { get; }

        public int[] num { get; }
    }

    private static MUST_MATERIAL_INFO Row(MATERIAL_TYPE first, int firstNum, MATERIAL_TYPE second, int secondNum) =>
        new(first, firstNum, second, secondNum);

    // Row i is the step from level i to level i + 1. Repeated costs are separate rows and are paid again.
    private static MUST_MATERIAL_INFO[] KnifeRecipes() =>
    [
        Row(MATERIAL_TYPE.WOOD, 5, MATERIAL_TYPE.STONE, 5),
        Row(MATERIAL_TYPE.WOOD, 5, MATERIAL_TYPE.STONE, 5),
        Row(MATERIAL_TYPE.WOOD, 10, MATERIAL_TYPE.STONE, 10),
        Row(MATERIAL_TYPE.WOOD, 15, MATERIAL_TYPE.STONE, 15),
        Row(MATERIAL_TYPE.SQ_WOOD, 4, MATERIAL_TYPE.STONE, 20),
        Row(MATERIAL_TYPE.SQ_WOOD, 8, MATERIAL_TYPE.STONE, 20),
        Row(MATERIAL_TYPE.SQ_WOOD, 10, MATERIAL_TYPE.STONE, 20),
        Row(MATERIAL_TYPE.SQ_WOOD, 15, MATERIAL_TYPE.IRON, 25),
        Row(MATERIAL_TYPE.SQ_WOOD, 15, MATERIAL_TYPE.IRON, 25),
        Row(MATERIAL_TYPE.SQ_WOOD, 20, MATERIAL_TYPE.IRON, 30),
    ];

    private static MUST_MATERIAL_INFO[] AxeRecipes() =>
    [
        Row(MATERIAL_TYPE.WOOD, 10, MATERIAL_TYPE.STONE, 10),
        Row(MATERIAL_TYPE.WOOD, 15, MATERIAL_TYPE.STONE, 15),
        Row(MATERIAL_TYPE.WOOD, 20, MATERIAL_TYPE.STONE, 20),
        Row(MATERIAL_TYPE.WOOD, 25, MATERIAL_TYPE.STONE, 30),
        Row(MATERIAL_TYPE.SQ_WOOD, 15, MATERIAL_TYPE.STONE, 25),
        Row(MATERIAL_TYPE.SQ_WOOD, 20, MATERIAL_TYPE.STONE, 30),
        Row(MATERIAL_TYPE.SQ_WOOD, 25, MATERIAL_TYPE.STONE, 35),
        Row(MATERIAL_TYPE.SQ_WOOD, 20, MATERIAL_TYPE.IRON, 10),
        Row(MATERIAL_TYPE.SQ_WOOD, 20, MATERIAL_TYPE.IRON, 20),
        Row(MATERIAL_TYPE.SQ_WOOD, 20, MATERIAL_TYPE.IRON, 30),
    ];

    private static MUST_MATERIAL_INFO[] HammerRecipes() =>
    [
        Row(MATERIAL_TYPE.SQ_WOOD, 2, MATERIAL_TYPE.STONE, 5),
        Row(MATERIAL_TYPE.SQ_WOOD, 4, MATERIAL_TYPE.STONE, 5),
        Row(MATERIAL_TYPE.SQ_WOOD, 6, MATERIAL_TYPE.STONE, 10),
        Row(MATERIAL_TYPE.SQ_WOOD, 8, MATERIAL_TYPE.IRON, 5),
        Row(MATERIAL_TYPE.SQ_WOOD, 8, MATERIAL_TYPE.IRON, 5),
        Row(MATERIAL_TYPE.SQ_WOOD, 15, MATERIAL_TYPE.IRON, 15),
        Row(MATERIAL_TYPE.SQ_WOOD, 20, MATERIAL_TYPE.IRON, 20),
        Row(MATERIAL_TYPE.SQ_WOOD, 20, MATERIAL_TYPE.IRON, 20),
        Row(MATERIAL_TYPE.SQ_WOOD, 30, MATERIAL_TYPE.CRYSTAL, 5),
        Row(MATERIAL_TYPE.SQ_WOOD, 30, MATERIAL_TYPE.CRYSTAL, 10),
    ];

    private static MUST_MATERIAL_INFO[] SwordRecipes() =>
    [
        Row(MATERIAL_TYPE.IRON, 10, MATERIAL_TYPE.CRYSTAL, 3),
        Row(MATERIAL_TYPE.IRON, 15, MATERIAL_TYPE.CRYSTAL, 6),
        Row(MATERIAL_TYPE.IRON, 20, MATERIAL_TYPE.CRYSTAL, 9),
        Row(MATERIAL_TYPE.IRON, 25, MATERIAL_TYPE.CRYSTAL, 12),
        Row(MATERIAL_TYPE.IRON, 30, MATERIAL_TYPE.CRYSTAL, 15),
        Row(MATERIAL_TYPE.IRON, 35, MATERIAL_TYPE.CRYSTAL, 15),
        Row(MATERIAL_TYPE.IRON, 40, MATERIAL_TYPE.CRYSTAL, 15),
        Row(MATERIAL_TYPE.CRYSTAL, 20, MATERIAL_TYPE.DARK_CRYSTAL, 5),
        Row(MATERIAL_TYPE.CRYSTAL, 20, MATERIAL_TYPE.DARK_CRYSTAL, 10),
        Row(MATERIAL_TYPE.CRYSTAL, 20, MATERIAL_TYPE.DARK_CRYSTAL, 20),
    ];

    private static MUST_MATERIAL_INFO[] MailRecipes() =>
    [
        Row(MATERIAL_TYPE.MN_SKIN, 5, MATERIAL_TYPE.MN_BONE, 5),
        Row(MATERIAL_TYPE.MN_SKIN, 10, MATERIAL_TYPE.MN_BONE, 5),
        Row(MATERIAL_TYPE.MN_SKIN, 15, MATERIAL_TYPE.MN_BONE, 10),
        Row(MATERIAL_TYPE.MN_SKIN, 25, MATERIAL_TYPE.MN_BONE, 10),
        Row(MATERIAL_TYPE.MN_SKIN, 30, MATERIAL_TYPE.MN_BONE, 20),
        Row(MATERIAL_TYPE.MN_SKIN, 35, MATERIAL_TYPE.MN_BONE, 20),
        Row(MATERIAL_TYPE.MN_SKIN, 40, MATERIAL_TYPE.MN_BONE, 30),
        Row(MATERIAL_TYPE.CRYSTAL, 20, MATERIAL_TYPE.DARK_CRYSTAL, 5),
        Row(MATERIAL_TYPE.CRYSTAL, 20, MATERIAL_TYPE.DARK_CRYSTAL, 10),
        Row(MATERIAL_TYPE.CRYSTAL, 20, MATERIAL_TYPE.DARK_CRYSTAL, 20),
    ];
}
