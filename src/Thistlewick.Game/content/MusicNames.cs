namespace Thistlewick.Game.Content;

/// <summary>The name of every music track in the sound bank (each is a file in content/music); all loop.</summary>
public static class MusicNames
{
    public const string Title = "title";
    public const string Farm = "farm";
    public const string Dungeon = "dungeon";
    public const string StoryEnd = "story_end";
}
