using Thistlewick.Game.Core;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// Watches the screen for the balance table's milestones: the first axe, each gate gone from
/// the field, each tool at level 10; and counts the hero's deaths.
/// </summary>
public sealed class MilestoneWatch(BalanceRecord record, AutoplayHands hands, AutoplayLog log)
{
    private static readonly (string Gate, string Name)[] Gates =
        [("GateWoods", "gate to the woods"), ("GateQuarry", "gate to the quarry"), ("GateCrystal", "gate to the crystal hollow"), ("GateDeep", "gate to the deep")];

    private bool _wasDead;

    public void Update(ScreenView view)
    {
        if (view.Hero is not { } hero)
        {
            return;
        }

        if (hero.m_DeathFlag && !_wasDead)
        {
            record.AddDeath();
        }

        _wasDead = hero.m_DeathFlag;
        if (hero.m_AxeLV >= 1)
        {
            Reach("first axe");
        }

        foreach ((string gate, string name) in Gates)
        {
            if (IsOpen(view, gate))
            {
                Reach(name);
            }
        }

        foreach (TOOL_TYPE tool in new[] { TOOL_TYPE.NIFE, TOOL_TYPE.AXE, TOOL_TYPE.HAMMER, TOOL_TYPE.SWORD, TOOL_TYPE.MAIL })
        {
            if (Progression.LevelOf(hero, tool) >= 10)
            {
                Reach($"{tool.ToString().ToLowerInvariant()} level 10");
            }
        }
    }

    /// <summary>A gate is open once its barrier has left the field.</summary>
    private static bool IsOpen(ScreenView view, string gateKey) =>
        view.Scene.ComponentsOf<Field.EventController>().FirstOrDefault(g => g.m_EventKey == gateKey) is { } gate && !gate.Owner.ActiveInHierarchy;

    private void Reach(string name)
    {
        if (record.Reach(name, hands.Actions))
        {
            log.Write($"milestone: {name} after {BalanceRecord.Clock(record.PlayedSeconds)} played, {BalanceRecord.Clock(record.WaitedSeconds)} waited");
        }
    }
}
