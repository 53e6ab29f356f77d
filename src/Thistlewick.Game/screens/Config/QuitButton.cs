using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Screens.Config;

/// <summary>
/// The settings' Quit: every open window is closed first, so what they keep on closing (the
/// volumes) is stored, then the game asks the system to end. Everything else is saved as it
/// happens, so nothing is lost; in full screen without window decorations this is the only way
/// out besides the window manager.
/// </summary>
public sealed class QuitButton : Component
{
    /// <summary>It is pressed from the pause menu, where the world stands still.</summary>
    protected override bool RunsWhileWorldPaused => true;

    public void BTN_Quit()
    {
        ToggleKit.For(Scene).CloseAll();
        Services.Platform.Quit();
    }
}
