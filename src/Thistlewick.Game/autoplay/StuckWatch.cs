namespace Thistlewick.Game.Autoplay;

/// <summary>
/// Notices when walking to a target makes no progress: the distance left has not shrunk by a
/// useful amount for <see cref="Patience"/> seconds. Each firing is counted, so a run can show
/// how often it had to find a new way.
/// </summary>
public sealed class StuckWatch
{
    public const float Patience = 3f;
    private const float UsefulGain = 0.25f;

    private float _best = float.MaxValue;
    private float _since;

    public int Firings { get; private set; }

    /// <summary>Seconds since the distance left last shrank by a useful amount.</summary>
    public float Stalled => _since;

    public void Reset()
    {
        _best = float.MaxValue;
        _since = 0f;
    }

    /// <summary>Feeds one step's remaining distance; true when the walk counts as stuck (and the watch starts over).</summary>
    public bool Update(float distanceLeft, float dt)
    {
        if (distanceLeft < _best - UsefulGain)
        {
            _best = distanceLeft;
            _since = 0f;
            return false;
        }

        _since += dt;
        if (_since < Patience)
        {
            return false;
        }

        Firings++;
        Reset();
        return true;
    }
}
