using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens.Story;

/// <summary>
/// The ending again, from the title's Ending button, which shows once the ending has been seen
/// ("END" stored): only the five pages; the end screen and its music stay the game's.
/// </summary>
public sealed class TitleEndingWindow() : RereadStoryWindow(StoryPages.Ending)
{
    public const string ToggleName = SceneNames.TitleEndingWindow;
}
