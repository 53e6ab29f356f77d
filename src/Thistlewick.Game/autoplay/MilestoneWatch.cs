using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Reward;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// Watches the screen for the balance table's milestones: the first axe, each gate gone from
/// the field, each tool at level 10, floors 5 to 25, the ending and the two rewards; and counts the hero's deaths.
/// </summary>
public sealed class MilestoneWatch(BalanceRecord record, AutoplayHands hands, AutoplayLog log)
{
    private static readonly (string Gate, string Name)[] Gates =
        [("GateWoods", "gate to the woods"), ("GateQuarry", "gate to the quarry"), ("GateCrystal", "gate to the crystal hollow"), ("GateDeep", "gate to the deep")];

    private static readonly (TOOL_TYPE Tool, string Name)[] Tools =
        [(TOOL_TYPE.NIFE, "knife"), (TOOL_TYPE.AXE, "axe"), (TOOL_TYPE.HAMMER, "hammer"), (TOOL_TYPE.SWORD, "sword"), (TOOL_TYPE.MAIL, "mail")];

    /// <summary>Steps between two looks: a milestone is dated to within a fifth of a second, and the search stays cheap.</summary>
    private const int LookEvery = 10;

    private bool _wasDead;
    private int _steps;

    public void Update(ScreenView view)
    {
        // Windows come and go within a few steps once answered: looked for at every step.
        if (view.IsOpen(SceneNames.EndingWindow))
        {
            Reach("the ending");
        }

        if (view.IsOpen(SceneNames.RewardWindow) && view.Scene.Find(GetNewItemWindow.ToggleName)?.Get<GetNewItemWindow>() is { m_NameText: { } shownName } reward)
        {
            // The name shown says which reward it is.
            Reach(shownName.Content == reward.m_name[reward.m_lang, GetNewItemWindow.MaskMode] ? "the mask" : "the mantle");
        }

        if (++_steps % LookEvery != 0 || view.Hero is not { } hero)
        {
            return;
        }

        // The game over window is what a player sees of a death.
        bool dead = hero.m_DeathFlag || view.IsOpen(SceneNames.GameOverWindow);
        if (dead && !_wasDead)
        {
            record.AddDeath();
        }

        _wasDead = dead;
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

        if (view.Dungeon is { } dungeon && DungeonView.ShownFloor(dungeon) is int floor and > 0
            && dungeon.m_FloorCountBody is { ActiveInHierarchy: true } && floor % 5 == 0)
        {
            Reach($"floor {floor}");
        }

        foreach ((TOOL_TYPE tool, string name) in Tools)
        {
            if (Progression.LevelOf(hero, tool) >= 10)
            {
                Reach($"{name} level 10");
            }
        }
    }

    /// <summary>A gate is open once its barrier has left the field.</summary>
    private static bool IsOpen(ScreenView view, string gateKey) =>
        view.FieldEvents.FirstOrDefault(g => g.m_EventKey == gateKey) is { } gate && !gate.Owner.ActiveInHierarchy;

    private void Reach(string name)
    {
        if (record.Reach(name, hands.Actions))
        {
            log.Write($"milestone: {name} after {BalanceRecord.Clock(record.PlayedSeconds)} played, {BalanceRecord.Clock(record.WaitedSeconds)} waited");
        }
    }
}
