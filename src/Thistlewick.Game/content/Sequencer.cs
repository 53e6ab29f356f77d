using Thistlewick.Runtime.Audio;

namespace Thistlewick.Game.Content;

/// <summary>
/// Turns a score into a clip that loops seamlessly: its length is exactly the score's steps at
/// its tempo, and the release tails of the last notes wrap round onto the start. The game plays
/// its tracks <see cref="Streamed"/>; <see cref="Render"/> makes the same loop whole.
/// </summary>
public static class Sequencer
{
    internal const int Rate = AudioClip.DefaultSampleRate;

    /// <summary>The whole loop at once.</summary>
    public static AudioClip Render(string name, Score score)
    {
        var samples = new short[ScoreStream.LengthOf(score)];
        ScoreStream.Open(score).Read(samples);
        return new AudioClip(name, samples, Rate);
    }

    /// <summary>The loop made while it plays; nothing of it is held.</summary>
    public static AudioClip Streamed(string name, Score score) =>
        AudioClip.Streamed(name, ScoreStream.LengthOf(score), Rate, () => ScoreStream.Open(score));
}
