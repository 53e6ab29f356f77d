namespace Thistlewick.Desktop.Hosting;

/// <summary>Counts drawn frames, sprite batches and the draws the GPU really got (a batch that
/// changes texture part-way issues more than one), and gives one --stats line per second of
/// real time.</summary>
public sealed class FrameStats
{
    private int _frames;
    private int _batches;
    private int _draws;
    private double _seconds;
    private int _totalFrames;
    private long _totalBatches;
    private long _totalDraws;
    private double _totalSeconds;

    /// <summary>Adds a frame; returns the line to log when a second has gone by, else null.</summary>
    public string? Add(double elapsedSeconds, int batches, int draws)
    {
        _frames++;
        _batches += batches;
        _draws += draws;
        _seconds += elapsedSeconds;
        _totalFrames++;
        _totalBatches += batches;
        _totalDraws += draws;
        _totalSeconds += elapsedSeconds;
        if (_seconds < 1)
        {
            return null;
        }

        string line = $"stats: {_frames / _seconds:0.0} fps, {Per(_batches, _frames)} batches per frame, {Per(_draws, _frames)} draw calls per frame";
        (_frames, _batches, _draws, _seconds) = (0, 0, 0, 0);
        return line;
    }

    /// <summary>The whole run in one line, so even a run shorter than a second reports.</summary>
    public string Summary() => _totalFrames == 0
        ? "stats: no frames drawn"
        : $"stats: {_totalFrames} frames in {_totalSeconds:0.00} s, {Per(_totalBatches, _totalFrames)} batches per frame, {Per(_totalDraws, _totalFrames)} draw calls per frame";

    private static string Per(long count, int frames) => ((double)count / frames).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
}
