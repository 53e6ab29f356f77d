using System.Text.RegularExpressions;

namespace Thistlewick.Game.Screens.Links;

/// <summary>
/// The store page of the game, built from the build's application id. An id that is not a
/// plain package name (letters, digits, "." and "_") gives no link, so a bad setting can never
/// smuggle a query or another scheme into what is opened.
/// </summary>
public static partial class StoreLink
{
    public const string AppIdSetting = "StoreAppId";
    public const string Prefix = "market://details?id=";

    public static string? ForApp(string? appId) =>
        appId is not null && PackageName().IsMatch(appId) ? Prefix + appId : null;

    [GeneratedRegex(@"^[A-Za-z0-9_]+(\.[A-Za-z0-9_]+)*$")]
    private static partial Regex PackageName();
}
