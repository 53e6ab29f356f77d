namespace Thistlewick.Runtime.Services;

/// <summary>Platform services that remember what was asked of them; for tests and headless runs.</summary>
public sealed class RecordingPlatformServices(string systemLanguage = "en-US") : IPlatformServices
{
    private readonly List<string> _openedUrls = [];
    private readonly List<string> _debugLines = [];

    public string SystemLanguage { get; set; } = systemLanguage;
    public bool DebugLogEnabled { get; set; }
    public IReadOnlyList<string> OpenedUrls => _openedUrls;
    public IReadOnlyList<string> DebugLines => _debugLines;

    /// <summary>False plays a system with no browser or mail app: every link is asked for and refused.</summary>
    public bool CanOpenUrls { get; set; } = true;

    public bool OpenUrl(string url)
    {
        _openedUrls.Add(url);
        return CanOpenUrls;
    }

    /// <summary>How often the game asked to end.</summary>
    public int QuitRequests { get; private set; }

    public void Quit() => QuitRequests++;

    public void DebugLog(string line)
    {
        if (DebugLogEnabled)
        {
            _debugLines.Add(line);
        }
    }
}
