using System.Numerics;

namespace Thistlewick.Runtime.Effects;

/// <summary>One live particle, in world units.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;

    public readonly float Progress => Lifetime > 0f ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}

/// <summary>
/// A fixed block of particles allocated once: live ones are kept at the front and a dead one is
/// overwritten by the last live one, so stepping and spawning never allocate.
/// </summary>
internal sealed class ParticlePool(int capacity)
{
    // Ages are sums of float steps; a particle of 0.5 s must not linger a step for 0.49999.
    private const float Slack = 1e-5f;

    private readonly Particle[] _items = new Particle[Math.Max(0, capacity)];

    public int Capacity => _items.Length;
    public int Count { get; private set; }

    public ref readonly Particle this[int index] => ref _items[index];

    /// <summary>Adds a particle; false when the block is full (the effect just spawns fewer).</summary>
    public bool TryAdd(in Particle particle)
    {
        if (Count >= _items.Length)
        {
            return false;
        }

        _items[Count++] = particle;
        return true;
    }

    /// <summary>Ages and moves every particle (gravity pulls down, y up) and drops those past their lifetime.</summary>
    public void Update(float dt, float gravity)
    {
        int i = 0;
        while (i < Count)
        {
            ref Particle p = ref _items[i];
            p.Age += dt;
            if (p.Age + Slack >= p.Lifetime)
            {
                _items[i] = _items[--Count];
                continue;
            }

            p.Velocity.Y -= gravity * dt;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    public void Clear() => Count = 0;
}
