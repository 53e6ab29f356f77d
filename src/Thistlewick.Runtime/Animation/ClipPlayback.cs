namespace Thistlewick.Runtime.Animation;

/// <summary>
/// Time through one clip and which frames have already been reached, counted across loops, so
/// each frame's events fire once per pass even when a long step jumps over frames.
/// </summary>
internal struct ClipPlayback
{
    // Steps add up in floats; without a little slack 5 x 0.02 s at 10 fps lands just short of frame 1.
    private const double Slack = 1e-6;

    private double _time;
    private long _reached;

    public ClipPlayback(AnimationClip clip)
    {
        Clip = clip;
        _time = 0;
        _reached = -1;
    }

    public AnimationClip Clip { get; }

    /// <summary>The frame being shown, looped or held on the last.</summary>
    public readonly int FrameIndex => ToIndex(Math.Max(0, PassFrame()));

    /// <summary>Time over duration: its whole part counts finished passes of a looping clip; a held clip stops at 1.</summary>
    public readonly float NormalisedTime
    {
        get
        {
            double n = _time / Clip.Duration;
            return (float)(Clip.Loop ? n : Math.Min(1.0, n));
        }
    }

    public readonly bool HasPlayedThrough => _time + Slack >= Clip.Duration;

    /// <summary>Moves time on and reports the frames newly reached, oldest first, as counted frames.</summary>
    public (long First, long Last) Advance(float dt)
    {
        _time += Math.Max(0f, dt);
        long now = PassFrame();
        if (!Clip.Loop)
        {
            now = Math.Min(now, Clip.Frames.Count - 1);
        }

        long first = _reached + 1;
        _reached = Math.Max(_reached, now);
        return (first, now);
    }

    /// <summary>The clip's frame index of a counted frame.</summary>
    public readonly int ToIndex(long counted) =>
        Clip.Loop ? (int)(counted % Clip.Frames.Count) : (int)Math.Min(counted, Clip.Frames.Count - 1);

    private readonly long PassFrame() => (long)Math.Floor((_time * Clip.FramesPerSecond) + Slack);
}
