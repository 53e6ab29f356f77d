namespace Thistlewick.Game.Autoplay;

/// <summary>What the autoplayer decided and why, for the run's log; also kept in memory for tests.</summary>
public sealed class AutoplayLog(Action<string>? sink = null)
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines => _lines;

    public void Write(string line)
    {
        _lines.Add(line);
        sink?.Invoke("autoplay: " + line);
    }
}
