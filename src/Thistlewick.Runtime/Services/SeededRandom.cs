namespace Thistlewick.Runtime.Services;

/// <summary>The game's random numbers from a seed (the clock's ticks in play, fixed in tests).</summary>
public sealed class SeededRandom(int seed) : IRandom
{
#pragma warning disable RS0030 // The one sanctioned construction of a generator.
#pragma warning disable CA5394 // Game chance, not security.
    private readonly Random _random = new(seed);

    public float Range(float min, float max) =>
        max <= min ? min : min + ((float)_random.NextDouble() * (max - min));

    public int Below(int maxExclusive) => maxExclusive <= 0 ? 0 : _random.Next(maxExclusive);
#pragma warning restore CA5394
#pragma warning restore RS0030
}
