using System.Text.RegularExpressions;

namespace Thistlewick.Game.Screens.Links;

/// <summary>
/// The title screen's outgoing links, built from the build settings. A setting that would not
/// make a plain mail address or web page (a missing value, or one carrying "?", "&amp;" or a
/// scheme of its own) gives no link at all, so a bad setting cannot change what is opened.
/// </summary>
public static partial class ContactLinks
{
    public const string ContactEmailSetting = "ContactAddress";
    public const string SocialPageSetting = "SocialPageUrl";

    public const string MailSubject = "「ThistlewickEmberfold」に関するお問い合わせ";
    public const string MailBody = "Ver:";

    /// <summary>"mailto:" address "?subject=" subject "&amp;body=" body, both percent-encoded; null for an unusable address.</summary>
    public static string? Mail(string? address)
    {
        if (address is null || !MailAddress().IsMatch(address))
        {
            return null;
        }

        return "mailto:" + address + "?subject=" + PercentEncoding.Encode(MailSubject) + "&body=" + PercentEncoding.Encode(MailBody);
    }

    /// <summary>The social page itself when it is an absolute http or https address; otherwise null.</summary>
    public static string? SocialPage(string? address) =>
        address is not null
        && Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
            ? address
            : null;

    // Letters, digits and the usual punctuation of a local part, then a dotted domain: nothing that a URL would read as syntax.
    [GeneratedRegex(@"^[A-Za-z0-9._%+\-]+@[A-Za-z0-9\-]+(\.[A-Za-z0-9\-]+)+$")]
    private static partial Regex MailAddress();
}
