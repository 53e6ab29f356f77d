using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Screens.Links;

/// <summary>
/// Opens an outgoing link for a button of the title, the credits or the review window. A link
/// that is not set up, or that the system cannot open (no browser, no mail app), is said on
/// screen and in the diagnostics, instead of the button seeming to do nothing.
/// </summary>
public static class LinkOpener
{
    /// <summary>
    /// True when the system took the link; <paramref name="what"/> names it in the diagnostics line,
    /// <paramref name="notice"/> (the screen's notice, handed to the button's component by its builder) says a failure.
    /// </summary>
    public static bool Open(Component from, INotice? notice, string? url, string what, string settingName)
    {
        if (url is null)
        {
            from.Services.Diagnostics.Warn($"The {settingName} in appsettings.json is not set or not usable for the {what}; nothing was opened.");
            Tell(from, notice, LinkTexts.NotSetUp);
            return false;
        }

        if (!from.Services.Platform.OpenUrl(url))
        {
            from.Services.Diagnostics.Warn($"The system could not open the {what}.");
            Tell(from, notice, LinkTexts.CouldNotOpen);
            return false;
        }

        return true;
    }

    private static void Tell(Component from, INotice? notice, LocalizedText text) =>
        notice?.PUB_Show(text[LanguageIndex.Read(from.Store)]);
}
