using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

/// <summary>Chance a test decides: a float at a fixed share of its range, and a chosen integer draw.</summary>
public sealed class ScriptedRandom : IRandom
{
    /// <summary>0 gives the lower bound of every float draw, 1 the upper.</summary>
    public float Share { get; set; } = 1f;

    /// <summary>The integer every draw gives (clamped below its upper bound).</summary>
    public int Draw { get; set; } = 1;

    public float Range(float min, float max) => min + ((max - min) * Share);

    public int Below(int maxExclusive) => Math.Clamp(Draw, 0, Math.Max(0, maxExclusive - 1));
}
