namespace Thistlewick.Game.Content;

/// <summary>The page pictures of the prologue and the ending, 64x48 each, one per page.</summary>
public static partial class SpriteNames
{
    public static readonly IReadOnlyList<string> StoryPrologue =
        ["story_prologue_0", "story_prologue_1", "story_prologue_2", "story_prologue_3", "story_prologue_4"];

    public static readonly IReadOnlyList<string> StoryEnding =
        ["story_ending_0", "story_ending_1", "story_ending_2", "story_ending_3", "story_ending_4"];
}
