using Thistlewick.Game.Core;
using Thistlewick.Game.Screens.Help;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Screens.Story;

/// <summary>
/// The prologue: five typed pages, opened by the start-up on the very first run. Its first close
/// (ever, per save store) opens the controls and status help windows.
/// </summary>
public sealed class StoryWindow() : TypewriterWindow(StoryPages.Prologue)
{
    public const string ToggleName = SceneNames.StoryWindow;

    /// <summary>The help windows offered when the prologue first closes.</summary>
    public static readonly IReadOnlyList<string> FirstCloseWindows = [SousaWindow.ToggleName, StatusWindow.ToggleName];

    public override void PUB_Close()
    {
        m_StoryOn = false;
        HidePages();
        if (SaveKeys.Second.Read(Store) != 0)
        {
            return;
        }

        SaveKeys.Second.Write(Store, 1);
        ToggleKit kit = ToggleKit.For(Scene);
        foreach (string window in FirstCloseWindows)
        {
            kit.TurnOn(window);
        }
    }
}
