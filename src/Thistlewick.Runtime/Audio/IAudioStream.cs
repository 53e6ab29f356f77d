namespace Thistlewick.Runtime.Audio;

/// <summary>
/// A looping clip read a stretch at a time, from its start, wrapping round at its end: how long
/// music is played without holding all of its samples at once.
/// </summary>
public interface IAudioStream
{
    /// <summary>Fills the whole span with the next samples of the loop.</summary>
    void Read(Span<short> into);
}
