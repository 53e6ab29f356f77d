namespace Thistlewick.Game.Screens.Story;

/// <summary>
/// The prologue again, from the title's Story button. Reading it here first does not cost a new
/// player the help that follows the farm's own first prologue.
/// </summary>
public sealed class TitleStoryWindow() : RereadStoryWindow(StoryPages.Prologue)
{
    /// <summary>The same name as the farm's prologue: the title's Back and help treat the two alike.</summary>
    public const string ToggleName = StoryWindow.ToggleName;
}
