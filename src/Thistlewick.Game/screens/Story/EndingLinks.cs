namespace Thistlewick.Game.Screens.Story;

/// <summary>The build setting the credits' social link reads, as the desktop's appsettings.json names it.</summary>
public static class EndingLinks
{
    public const string SocialPageSetting = ContactLinks.SocialPageSetting;
}
