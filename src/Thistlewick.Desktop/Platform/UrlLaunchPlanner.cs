using Thistlewick.Desktop.Files;

namespace Thistlewick.Desktop.Platform;

/// <summary>
/// Decides how a link is opened: only mail, web and store links are accepted; a store link
/// ("market://details?id=...") becomes its web page, since a desktop has no store app for it.
/// </summary>
public static class UrlLaunchPlanner
{
    private const string StoreWebPage = "https://play.google.com/store/apps/details?id=";

    /// <summary>The launch for <paramref name="url"/>, or null when it is refused.</summary>
    public static UrlLaunchPlan? Plan(string url, HostOs os)
    {
        string? target = Normalise(url);
        if (target is null)
        {
            return null;
        }

        return os switch
        {
            HostOs.Windows => new UrlLaunchPlan("rundll32", ["url.dll,FileProtocolHandler", target]),
            HostOs.MacOs => new UrlLaunchPlan("open", [target]),
            _ => new UrlLaunchPlan("xdg-open", [target]),
        };
    }

    /// <summary>The link to hand to the system, or null for a scheme the game never opens.</summary>
    public static string? Normalise(string url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl) || !Uri.TryCreate(url, UriKind.Absolute, out Uri? uri))
        {
            return null;
        }

        switch (uri.Scheme)
        {
            case "mailto":
                return url;
            case "http" or "https":
                return string.IsNullOrEmpty(uri.Host) ? null : uri.AbsoluteUri;
            case "market":
                string id = System.Web.HttpUtility.ParseQueryString(uri.Query)["id"] ?? "";
                return id.Length > 0 && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_')
                    ? StoreWebPage + id
                    : null;
            default:
                return null;
        }
    }
}
