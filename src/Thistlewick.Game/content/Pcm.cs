namespace Thistlewick.Game.Content;

/// <summary>Float mix to 16-bit samples, clamped so loud mixes clip instead of wrapping round.</summary>
internal static class Pcm
{
    public static short[] ToSixteenBit(float[] mix)
    {
        var samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)Math.Round(Math.Clamp(mix[i], -1f, 1f) * short.MaxValue);
        }

        return samples;
    }
}
