namespace Thistlewick.Runtime.Animation;

/// <summary>A marked frame of a clip: reaching it calls the named operation on the animated object.</summary>
public readonly record struct AnimationEvent(int Frame, string Operation);

/// <summary>
/// A run of sprite frames shown at a fixed rate, either looping or held on its last frame, with
/// events on marked frames (the end of a swing, the moment a blade lands).
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, IReadOnlyList<string> frames, float framesPerSecond, bool loop, IReadOnlyList<AnimationEvent>? events = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(frames);
        if (frames.Count == 0)
        {
            throw new ArgumentException($"Clip '{name}' needs at least one frame.", nameof(frames));
        }

        if (!(framesPerSecond > 0f) || float.IsInfinity(framesPerSecond))
        {
            throw new ArgumentOutOfRangeException(nameof(framesPerSecond), framesPerSecond, $"Clip '{name}' needs a positive frame rate.");
        }

        events ??= [];
        foreach (AnimationEvent e in events)
        {
            if (e.Frame < 0 || e.Frame >= frames.Count || string.IsNullOrEmpty(e.Operation))
            {
                throw new ArgumentOutOfRangeException(nameof(events), e, $"Clip '{name}' has an event outside its {frames.Count} frames or without an operation.");
            }
        }

        Name = name;
        Frames = [.. frames];
        FramesPerSecond = framesPerSecond;
        Loop = loop;
        Events = [.. events];
    }

    public string Name { get; }
    public IReadOnlyList<string> Frames { get; }
    public float FramesPerSecond { get; }
    public bool Loop { get; }
    public IReadOnlyList<AnimationEvent> Events { get; }

    /// <summary>Seconds for one pass through every frame.</summary>
    public float Duration => Frames.Count / FramesPerSecond;
}
