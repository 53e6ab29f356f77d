namespace Thistlewick.EndToEnd.Screens;

/// <summary>Why a run cannot pass yet: the content it looks at is not in the game.</summary>
internal static class Pending
{
    public const string TitleScene = "The title scene still builds an empty scene in this build; enable when the title screen is built.";
    public const string FarmScene = "The Main scene still builds an empty scene in this build; enable when the farm and the hero are built.";
}
