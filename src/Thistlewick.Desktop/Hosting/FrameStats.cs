namespace Thistlewick.Desktop.Hosting;

/// <summary>Counts drawn frames and batches, and gives one --stats line per second of real time.</summary>
public sealed class FrameStats
{
    private int _frames;
    private int _batches;
    private double _seconds;
    private int _totalFrames;
    private long _totalBatches;
    private double _totalSeconds;

    /// <summary>Adds a frame; returns the line to log when a second has gone by, else null.</summary>
    public string? Add(double elapsedSeconds, int batches)
    {
        _frames++;
        _batches += batches;
        _seconds += elapsedSeconds;
        _totalFrames++;
        _totalBatches += batches;
        _totalSeconds += elapsedSeconds;
        if (_seconds < 1)
        {
            return null;
        }

        string line = $"stats: {_frames / _seconds:0.0} fps, {(double)_batches / _frames:0.0} batches per frame";
        (_frames, _batches, _seconds) = (0, 0, 0);
        return line;
    }

    /// <summary>The whole run in one line, so even a run shorter than a second reports.</summary>
    public string Summary() => _totalFrames == 0
        ? "stats: no frames drawn"
        : $"stats: {_totalFrames} frames in {_totalSeconds:0.00} s, {(double)_totalBatches / _totalFrames:0.0} batches per frame";
}
