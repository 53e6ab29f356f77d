using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Screens.Notices;

/// <summary>
/// Opens an outgoing link for a button of the title, the credits or the review window. A link
/// that is not set up, or that the system cannot open (no browser, no mail app), is said on
/// screen and in the diagnostics, instead of the button seeming to do nothing.
/// </summary>
public static class LinkOpener
{
    /// <summary>True when the system took the link; <paramref name="what"/> names it in the diagnostics line.</summary>
    public static bool Open(Component from, string? url, string what, string settingName)
    {
        if (url is null)
        {
            from.Services.Diagnostics.Warn($"The {settingName} in appsettings.json is not set or not usable for the {what}; nothing was opened.");
            Tell(from, LinkTexts.NotSetUp);
            return false;
        }

        if (!from.Services.Platform.OpenUrl(url))
        {
            from.Services.Diagnostics.Warn($"The system could not open the {what}.");
            Tell(from, LinkTexts.CouldNotOpen);
            return false;
        }

        return true;
    }

    private static void Tell(Component from, LocalizedText text) =>
        NoticeToast.Find(from.Scene, NoticeToast.ScreenNoticeName)?.PUB_Show(text[LanguageIndex.Read(from.Store)]);
}
