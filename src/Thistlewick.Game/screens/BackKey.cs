using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Screens;

/// <summary>
/// The back key (Esc, the gamepad's B) of a scene: closes the window opened last, or opens the
/// scene's settings when no window is open. Some windows ask for an answer and stay: while one
/// of them is the top window the key does nothing (a dead hero must choose retry or title). A
/// window whose confirm carries a consequence names the button Back presses instead of closing
/// it (the reward's OK, which sends the hero home after the mask).
/// </summary>
public sealed class BackKey : Component
{
    /// <summary>The toggle the key opens when no window is open.</summary>
    public string m_SettingsToggle = "";

    /// <summary>Toggles the key never closes.</summary>
    public IReadOnlyList<string> m_MustAnswer = [];

    /// <summary>It closes the pause menu, so it must run while the world is paused.</summary>
    protected override bool RunsWhileWorldPaused => true;

    protected override void OnPhysicsStep(float dt)
    {
        if (Scene.Input.Consume(GameAction.Back))
        {
            PUB_Back();
        }
    }

    /// <summary>What one press of the back key does; true when a window was closed or opened.</summary>
    public bool PUB_Back()
    {
        ToggleKit kit = ToggleKit.For(Scene);
        IReadOnlyList<WindowToggle> open = kit.OpenWindows;
        if (open.Count > 0)
        {
            if (m_MustAnswer.Contains(open[^1].ToggleName))
            {
                return false;
            }

            if (open[^1].BackPresses is { } confirm)
            {
                return confirm.Click();
            }

            return kit.CloseTop();
        }

        return m_SettingsToggle.Length > 0 && kit.TurnOn(m_SettingsToggle) > 0;
    }
}
