namespace Thistlewick.Runtime.Services;

/// <summary>Chance, injected so tests can fix it.</summary>
public interface IRandom
{
    /// <summary>A float in [min, max].</summary>
    float Range(float min, float max);

    /// <summary>An integer in [0, maxExclusive); 0 when maxExclusive is 0 or less.</summary>
    int Below(int maxExclusive);
}
