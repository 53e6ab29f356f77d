using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens.Story;

/// <summary>
/// A story read again from the title: the same five typed pages as in the game. Closing it only
/// puts it away; what follows the first reading in the game (the help after the prologue, the
/// end screen after the ending) belongs to the game's own windows.
/// </summary>
public abstract class RereadStoryWindow(LocalizedGrid pages) : TypewriterWindow(pages)
{
    public override void PUB_Close()
    {
        m_StoryOn = false;
        HidePages();
    }
}
