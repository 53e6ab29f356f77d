namespace Thistlewick.Desktop.Hosting;

/// <summary>Counts drawn frames and batches, and gives one --stats line per second of real time.</summary>
public sealed class FrameStats
{
    private int _frames;
    private int _batches;
    private double _seconds;

    /// <summary>Adds a frame; returns the line to log when a second has gone by, else null.</summary>
    public string? Add(double elapsedSeconds, int batches)
    {
        _frames++;
        _batches += batches;
        _seconds += elapsedSeconds;
        if (_seconds < 1)
        {
            return null;
        }

        string line = $"stats: {_frames / _seconds:0.0} fps, {(double)_batches / _frames:0.0} batches per frame";
        (_frames, _batches, _seconds) = (0, 0, 0);
        return line;
    }
}
