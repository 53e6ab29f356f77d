namespace Thistlewick.Runtime.Services;

/// <summary>
/// Where the runtime reports trouble the player should hear about (a damaged save, no sound
/// device): one clear line each. The desktop writes them to stderr and the log file.
/// </summary>
public interface IDiagnostics
{
    void Info(string message);
    void Warn(string message);
}

/// <summary>Keeps diagnostics in memory; for tests.</summary>
public sealed class RecordingDiagnostics : IDiagnostics
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines => _lines;

    public void Info(string message) => _lines.Add("info: " + message);

    public void Warn(string message) => _lines.Add("warning: " + message);
}
