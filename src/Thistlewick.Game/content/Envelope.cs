namespace Thistlewick.Game.Content;

/// <summary>Attack, decay to a held level, hold, release: the loudness of a sound over time.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Hold, float Release)
{
    public float Length => Attack + Decay + Hold + Release;

    public float LevelAt(float t)
    {
        if (t < 0)
        {
            return 0;
        }

        if (t < Attack)
        {
            return t / Attack;
        }

        t -= Attack;
        if (t < Decay)
        {
            return 1 - ((1 - Sustain) * (t / Decay));
        }

        t -= Decay;
        if (t < Hold)
        {
            return Sustain;
        }

        t -= Hold;
        return t < Release ? Sustain * (1 - (t / Release)) : 0;
    }
}
