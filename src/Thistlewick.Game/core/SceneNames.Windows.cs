namespace Thistlewick.Game.Core;

/// <summary>Windows, by the name of their object and of their toggle (the two are the same).</summary>
public static partial class SceneNames
{
    public const string LogWindow = "LogWindow";
    public const string ItemWindow = "ItemWindow";
    public const string RewardWindow = "GetNewItemWindow";
    public const string GameOverWindow = "GameOverWindow";
    public const string StoryWindow = "StoryWindow";
    public const string SousaWindow = "SousaWindow";
    public const string ReviewWindow = "ReviewWindow";
    public const string EndingWindow = "EndingWindow";

    /// <summary>What follows the ending's last page: the end picture and the credits, until the title button.</summary>
    public const string EndScreen = "EndScreen";
    public const string TentWindow = "TentWindow";
    public const string TentVideoQuestion = "TentMovieChakeWindow";
    public const string KoubouWindow = "KoubouWindow";
    public const string CookingWindow = "CookingWindow";
    public const string OptionsWindow = "OptionsWindow";
    public const string StatusWindow = "SutatusWindow";
    public const string ConfigWindow = "ConfigWindow";
    public const string AttWindow = "ATTWindow";
    public const string TitleConfigWindow = "TitleConfigWindow";

    /// <summary>The ending's pages read again from the title.</summary>
    public const string TitleEndingWindow = "TitleEndingWindow";
}
