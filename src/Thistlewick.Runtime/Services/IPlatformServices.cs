namespace Thistlewick.Runtime.Services;

/// <summary>What the game asks of the system it runs on.</summary>
public interface IPlatformServices
{
    /// <summary>The system language as an IETF tag or English name (for example "ja-JP", "zh-Hans", "Korean").</summary>
    string SystemLanguage { get; }

    /// <summary>Opens a mail, web or store link with the system's handler; false when it could not be opened.</summary>
    bool OpenUrl(string url);

    /// <summary>Whether the engine's debug log is written for this run.</summary>
    bool DebugLogEnabled { get; set; }

    /// <summary>Writes a line to the engine's debug log while it is switched on.</summary>
    void DebugLog(string line);

    /// <summary>Asks to end the game after this frame (the save is always up to date, so nothing is lost).</summary>
    void Quit();
}
