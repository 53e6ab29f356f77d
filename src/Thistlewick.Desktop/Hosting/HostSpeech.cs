using Thistlewick.Desktop.Text;
using Thistlewick.Game.Core;
using Thistlewick.Game.Screens.Notices;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// The host's voice before the title: the system's language, mapped as the first start maps it.
/// Every problem is first logged in English (the line a bug report quotes); a player whose system
/// speaks Japanese, Chinese or Korean gets the same news in his language on the next line, and
/// first in the message box, above the English.
/// </summary>
public sealed class HostSpeech(int language)
{
    public int Language { get; } = LanguageIndex.Safe(language);

    private bool SpeaksEnglish => Language == (int)LANGUAGE_TYPE.EN;

    public static HostSpeech ForSystem(IPlatformServices platform) =>
        new((int)SystemLanguageMap.FromSystemLanguage(platform.SystemLanguage));

    /// <summary>The player's line for a message whose English is <paramref name="english"/>.</summary>
    public string Line(string english, LocalizedText text, string detail = "") =>
        SpeaksEnglish ? english : HostMessages.Say(text, Language, detail);

    /// <summary>Logs the player's line after the English one already logged, unless the player reads English.</summary>
    public void Follow(IDiagnostics log, LocalizedText text, string detail = "")
    {
        if (!SpeaksEnglish)
        {
            log.Warn(HostMessages.Say(text, Language, detail));
        }
    }

    /// <summary>Why the save stops the start, in the player's words and in English (the English is already logged).</summary>
    public (string Player, string English) SaveProblem(IDiagnostics log, SaveStoreOpenResult save, string savePath)
    {
        string english = save.Message ?? $"The save file {savePath} cannot be used.";
        LocalizedText text = save.Status == SaveStoreOpenStatus.Locked ? HostMessages.SaveInUse : HostMessages.SaveUnusable;
        Follow(log, text, savePath);
        return (Line(english, text, savePath), english);
    }

    /// <summary>A restore or a new save, told in the words the title will use.</summary>
    public void SaveRecovered(IDiagnostics log, SaveStoreOpenResult save)
    {
        if (save.Notice is { } notice && !SpeaksEnglish)
        {
            log.Warn(SaveRecoveryTexts.For(notice, Language));
        }
    }

    /// <summary>A missing font in the player's words, after the library's English line.</summary>
    public void Fonts(IDiagnostics log, FontLibrary fonts, bool isLinux)
    {
        if (SpeaksEnglish || (fonts.HasAnyFont && !fonts.UsesStandIn))
        {
            return;
        }

        string hint = isLinux
            ? HostMessages.Say(HostMessages.InstallFontLinux, Language, FontInstallHint.LinuxCommand)
            : HostMessages.Say(HostMessages.InstallFontFile, Language, FontInstallHint.FontFile);
        log.Warn(HostMessages.Say(fonts.HasAnyFont ? HostMessages.NoCjkFont : HostMessages.NoFont, Language, hint));
    }
}
