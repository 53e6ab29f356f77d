using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// The order in which the autoplayer raises the tools, the way the farm opens up: the axe from
/// hand-gathered wood and stone and through the woods' gate, the hammer from the woods' square
/// wood through the quarry's gates, then the sword from the hollow's iron and crystal.
/// Each step is taken only when the tool stands at the level before it.
/// </summary>
public static class Progression
{
    public static readonly IReadOnlyList<ToolStep> FarmOrder =
    [
        new(TOOL_TYPE.AXE, 1), new(TOOL_TYPE.AXE, 2),
        new(TOOL_TYPE.HAMMER, 1), new(TOOL_TYPE.HAMMER, 2), new(TOOL_TYPE.HAMMER, 3), new(TOOL_TYPE.HAMMER, 4),
        new(TOOL_TYPE.SWORD, 1),
    ];

    public static int LevelOf(MainPlayerController hero, TOOL_TYPE tool) => tool switch
    {
        TOOL_TYPE.NIFE => hero.m_nifeLV,
        TOOL_TYPE.AXE => hero.m_AxeLV,
        TOOL_TYPE.HAMMER => hero.m_HammerLV,
        TOOL_TYPE.SWORD => hero.m_SwordLV,
        TOOL_TYPE.MAIL => hero.m_MailLV,
        _ => 0,
    };

    /// <summary>The first step of the order not yet made; null when the farm's order is done.</summary>
    public static ToolStep? Next(MainPlayerController hero) =>
        FarmOrder.Cast<ToolStep?>().FirstOrDefault(step => LevelOf(hero, step!.Value.Tool) < step!.Value.Level);
}
