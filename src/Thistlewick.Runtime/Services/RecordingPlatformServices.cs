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

    public bool OpenUrl(string url)
    {
        _openedUrls.Add(url);
        return true;
    }

    public void DebugLog(string line)
    {
        if (DebugLogEnabled)
        {
            _debugLines.Add(line);
        }
    }
}
