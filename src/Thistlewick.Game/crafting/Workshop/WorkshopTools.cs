using Thistlewick.Game.Core;
using Row = Thistlewick.Game.Crafting.Workshop.KoubouWindow.MUST_MATERIAL_INFO;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>
/// The tools the workshop raises, in the order of its rows: the one place a new tool starts.
/// Everything the window, its rig, the hero link and the saved levels do for a tool comes from
/// its line here; what must still be made by hand for a new tool is listed in docs/new-items.md.
/// </summary>
public static class WorkshopTools
{
    public static readonly EnumRows<TOOL_TYPE, WorkshopTool> Rows = new(
        [
            new(TOOL_TYPE.NIFE, SaveKeys.NifeLv, h => h.m_nifeLV, (h, level) => h.m_nifeLV = level, Knife()),
            new(TOOL_TYPE.AXE, SaveKeys.AxeLv, h => h.m_AxeLV, (h, level) => h.m_AxeLV = level, Axe()),
            new(TOOL_TYPE.HAMMER, SaveKeys.HammerLv, h => h.m_HammerLV, (h, level) => h.m_HammerLV = level, Hammer()),
            new(TOOL_TYPE.SWORD, SaveKeys.SwordLv, h => h.m_SwordLV, (h, level) => h.m_SwordLV = level, Sword(), h => h.SwordLevelChanged()),
            new(TOOL_TYPE.MAIL, SaveKeys.MailLv, h => h.m_MailLV, (h, level) => h.m_MailLV = level, Mail(), h => h.MailLevelChanged()),
        ],
        tool => tool.Tool,
        "workshop tool");

    /// <summary>The tools with levels, in row order.</summary>
    public static IReadOnlyList<TOOL_TYPE> Tools => Rows.Keys;

    /// <summary>The tool's line; throws for anything the workshop does not make (the mantle, the mask).</summary>
    public static WorkshopTool Of(TOOL_TYPE tool) => Rows[tool];

    private static Row Cost(MATERIAL_TYPE first, int firstNum, MATERIAL_TYPE second, int secondNum) =>
        new(first, firstNum, second, secondNum);

    // Row i is the step from level i to level i + 1. Repeated costs are separate rows and are paid again.
    private static Row[] Knife() =>
    [
        Cost(MATERIAL_TYPE.WOOD, 5, MATERIAL_TYPE.STONE, 5),
        Cost(MATERIAL_TYPE.WOOD, 5, MATERIAL_TYPE.STONE, 5),
        Cost(MATERIAL_TYPE.WOOD, 10, MATERIAL_TYPE.STONE, 10),
        Cost(MATERIAL_TYPE.WOOD, 15, MATERIAL_TYPE.STONE, 15),
        Cost(MATERIAL_TYPE.SQ_WOOD, 4, MATERIAL_TYPE.STONE, 20),
        Cost(MATERIAL_TYPE.SQ_WOOD, 8, MATERIAL_TYPE.STONE, 20),
        Cost(MATERIAL_TYPE.SQ_WOOD, 10, MATERIAL_TYPE.STONE, 20),
        Cost(MATERIAL_TYPE.SQ_WOOD, 15, MATERIAL_TYPE.IRON, 25),
        Cost(MATERIAL_TYPE.SQ_WOOD, 15, MATERIAL_TYPE.IRON, 25),
        Cost(MATERIAL_TYPE.SQ_WOOD, 20, MATERIAL_TYPE.IRON, 30),
    ];

    private static Row[] Axe() =>
    [
        Cost(MATERIAL_TYPE.WOOD, 10, MATERIAL_TYPE.STONE, 10),
        Cost(MATERIAL_TYPE.WOOD, 15, MATERIAL_TYPE.STONE, 15),
        Cost(MATERIAL_TYPE.WOOD, 20, MATERIAL_TYPE.STONE, 20),
        Cost(MATERIAL_TYPE.WOOD, 25, MATERIAL_TYPE.STONE, 30),
        Cost(MATERIAL_TYPE.SQ_WOOD, 15, MATERIAL_TYPE.STONE, 25),
        Cost(MATERIAL_TYPE.SQ_WOOD, 20, MATERIAL_TYPE.STONE, 30),
        Cost(MATERIAL_TYPE.SQ_WOOD, 25, MATERIAL_TYPE.STONE, 35),
        Cost(MATERIAL_TYPE.SQ_WOOD, 20, MATERIAL_TYPE.IRON, 10),
        Cost(MATERIAL_TYPE.SQ_WOOD, 20, MATERIAL_TYPE.IRON, 20),
        Cost(MATERIAL_TYPE.SQ_WOOD, 20, MATERIAL_TYPE.IRON, 30),
    ];

    private static Row[] Hammer() =>
    [
        Cost(MATERIAL_TYPE.SQ_WOOD, 2, MATERIAL_TYPE.STONE, 5),
        Cost(MATERIAL_TYPE.SQ_WOOD, 4, MATERIAL_TYPE.STONE, 5),
        Cost(MATERIAL_TYPE.SQ_WOOD, 6, MATERIAL_TYPE.STONE, 10),
        Cost(MATERIAL_TYPE.SQ_WOOD, 8, MATERIAL_TYPE.IRON, 5),
        Cost(MATERIAL_TYPE.SQ_WOOD, 8, MATERIAL_TYPE.IRON, 5),
        Cost(MATERIAL_TYPE.SQ_WOOD, 15, MATERIAL_TYPE.IRON, 15),
        Cost(MATERIAL_TYPE.SQ_WOOD, 20, MATERIAL_TYPE.IRON, 20),
        Cost(MATERIAL_TYPE.SQ_WOOD, 20, MATERIAL_TYPE.IRON, 20),
        Cost(MATERIAL_TYPE.SQ_WOOD, 30, MATERIAL_TYPE.CRYSTAL, 5),
        Cost(MATERIAL_TYPE.SQ_WOOD, 30, MATERIAL_TYPE.CRYSTAL, 10),
    ];

    private static Row[] Sword() =>
    [
        Cost(MATERIAL_TYPE.IRON, 10, MATERIAL_TYPE.CRYSTAL, 3),
        Cost(MATERIAL_TYPE.IRON, 15, MATERIAL_TYPE.CRYSTAL, 6),
        Cost(MATERIAL_TYPE.IRON, 20, MATERIAL_TYPE.CRYSTAL, 9),
        Cost(MATERIAL_TYPE.IRON, 25, MATERIAL_TYPE.CRYSTAL, 12),
        Cost(MATERIAL_TYPE.IRON, 30, MATERIAL_TYPE.CRYSTAL, 15),
        Cost(MATERIAL_TYPE.IRON, 35, MATERIAL_TYPE.CRYSTAL, 15),
        Cost(MATERIAL_TYPE.IRON, 40, MATERIAL_TYPE.CRYSTAL, 15),
        Cost(MATERIAL_TYPE.CRYSTAL, 20, MATERIAL_TYPE.DARK_CRYSTAL, 5),
        Cost(MATERIAL_TYPE.CRYSTAL, 20, MATERIAL_TYPE.DARK_CRYSTAL, 10),
        Cost(MATERIAL_TYPE.CRYSTAL, 20, MATERIAL_TYPE.DARK_CRYSTAL, 20),
    ];

    private static Row[] Mail() =>
    [
        Cost(MATERIAL_TYPE.MN_SKIN, 5, MATERIAL_TYPE.MN_BONE, 5),
        Cost(MATERIAL_TYPE.MN_SKIN, 10, MATERIAL_TYPE.MN_BONE, 5),
        Cost(MATERIAL_TYPE.MN_SKIN, 15, MATERIAL_TYPE.MN_BONE, 10),
        Cost(MATERIAL_TYPE.MN_SKIN, 25, MATERIAL_TYPE.MN_BONE, 10),
        Cost(MATERIAL_TYPE.MN_SKIN, 30, MATERIAL_TYPE.MN_BONE, 20),
        Cost(MATERIAL_TYPE.MN_SKIN, 35, MATERIAL_TYPE.MN_BONE, 20),
        Cost(MATERIAL_TYPE.MN_SKIN, 40, MATERIAL_TYPE.MN_BONE, 30),
        Cost(MATERIAL_TYPE.CRYSTAL, 20, MATERIAL_TYPE.DARK_CRYSTAL, 5),
        Cost(MATERIAL_TYPE.CRYSTAL, 20, MATERIAL_TYPE.DARK_CRYSTAL, 10),
        Cost(MATERIAL_TYPE.CRYSTAL, 20, MATERIAL_TYPE.DARK_CRYSTAL, 20),
    ];
}
