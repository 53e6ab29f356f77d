namespace Thistlewick.Runtime.Audio;

/// <summary>A clip already rendered whole, read as a stream that wraps round at its end.</summary>
internal sealed class LoopingSamples(short[] samples) : IAudioStream
{
    private int _position;

    public void Read(Span<short> into)
    {
        if (samples.Length == 0)
        {
            into.Clear();
            return;
        }

        while (!into.IsEmpty)
        {
            int run = Math.Min(into.Length, samples.Length - _position);
            samples.AsSpan(_position, run).CopyTo(into);
            into = into[run..];
            _position = (_position + run) % samples.Length;
        }
    }
}
