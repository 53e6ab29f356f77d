using Thistlewick.Game.Screens.Story;

namespace Thistlewick.Game.Screens;

/// <summary>
/// The prologue again, from the title's Story button: the same five typed pages. Closing it only
/// puts it away; the help windows that follow the very first reading belong to the farm's own
/// prologue, so reading it here first does not cost a new player that help.
/// </summary>
public sealed class TitleStoryWindow() : TypewriterWindow(StoryPages.Prologue)
{
    public override string ToggleName => StoryWindow.WindowName;

    public override void PUB_Close()
    {
        m_StoryOn = false;
        HidePages();
    }
}
