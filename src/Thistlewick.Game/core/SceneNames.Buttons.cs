namespace Thistlewick.Game.Core;

/// <summary>Window buttons that something other than their own window finds by name: the autoplayer presses them as a player would.</summary>
public static partial class SceneNames
{
    public const string StartButton = "GameStartButton";
    public const string RetryButton = "RetryButton";
    public const string RewardOkButton = "GetNewItemOk";

    /// <summary>The tent's short rest and its wool rest.</summary>
    public const string ShortRestButton = "TentLitButton";
    public const string WoolRestButton = "TentLotButton";

    /// <summary>Yes to the video question the tent asks before every second short rest.</summary>
    public const string VideoRestOkButton = "TentMovieOk";

    /// <summary>The way back to the title on the ending's last screen.</summary>
    public const string EndTitleButton = "TitleButton";

    /// <summary>The title's button that reads the ending again, shown once it has been seen.</summary>
    public const string TitleEndingButton = "EndingButton";

    /// <summary>The review question's middle answer ("so-so"), which only closes the window.</summary>
    public const string ReviewSoSoButton = "ReviewNormal";
}
