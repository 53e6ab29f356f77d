using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Effects;

/// <summary>
/// A burst or a stream of short-lived particles from its object's position (hit sparks, healing
/// hearts, footstep dust). Particles live in world space, so dust stays behind a walking hero.
/// <see cref="Stop"/> ends the emission and lets live particles finish. Without a
/// <see cref="Sprite"/> each particle is a small square of the given <see cref="StartSize"/>
/// in world units; with one, the sizes scale the sprite.
/// </summary>
public sealed class ParticleEffect : Component, IWorldDrawable
{
    /// <summary>The 1x1 white atlas sprite scaled up into squares; 16 pixels make one world unit.</summary>
    private const string SquareSprite = "white";
    private const float PixelsPerUnit = 16f;

    private ParticlePool? _pool;
    private ParticleEmitter _emitter;

    /// <summary>The most particles alive at once; storage for them is set aside when the effect starts.</summary>
    public int Capacity { get; set; } = 64;

    /// <summary>Particles spawned at once when the effect starts (and at each new cycle of a looping one).</summary>
    public int Burst { get; set; }

    public float RatePerSecond { get; set; }

    /// <summary>Seconds of one emission cycle; a non-looping effect stops emitting after one.</summary>
    public float Duration { get; set; } = 1f;
    public bool Loop { get; set; }
    public float Lifetime { get; set; } = 1f;
    public float SpeedMin { get; set; } = 1f;
    public float SpeedMax { get; set; } = 2f;

    /// <summary>Mean launch direction in degrees, 90 straight up.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Width of the launch cone in degrees; 360 sprays all round.</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>Downward pull in world units per second squared.</summary>
    public float Gravity { get; set; }
    public Rgba StartColour { get; set; } = Rgba.White;
    public Rgba EndColour { get; set; } = Rgba.White.WithAlpha(0f);
    public float StartSize { get; set; } = 0.125f;
    public float EndSize { get; set; } = 0.125f;
    public string? Sprite { get; set; }
    public int Layer { get; set; } = 10;

    public bool IsPlaying => _emitter.IsEmitting;
    public int LiveCount => _pool?.Count ?? 0;

    public void Play()
    {
        if (_pool is null || _pool.Capacity != Math.Max(0, Capacity))
        {
            _pool = new ParticlePool(Capacity);
        }

        _emitter.Start();
        Spawn(Burst);
    }

    public void Stop() => _emitter.Stop();

    /// <summary>Stops and removes every live particle at once.</summary>
    public void Clear()
    {
        _emitter.Stop();
        _pool?.Clear();
    }

    public void Draw(IDrawSink sink)
    {
        if (_pool is null || !IsActive)
        {
            return;
        }

        for (int i = 0; i < _pool.Count; i++)
        {
            ref readonly Particle p = ref _pool[i];
            float t = p.Progress;
            float size = StartSize + ((EndSize - StartSize) * t);
            Rgba colour = Rgba.Lerp(StartColour, EndColour, t);
            var draw = Sprite is null
                ? new SpriteDraw(SquareSprite, p.Position, new Vector2(size * PixelsPerUnit), colour)
                : new SpriteDraw(Sprite, p.Position, new Vector2(size), colour);
            sink.Sprite(draw);
        }
    }

    protected internal override void OnCreate() => _pool ??= new ParticlePool(Capacity);

    protected internal override void OnCopied() => _pool = null;

    protected internal override void OnDisable() => Clear();

    protected internal override void OnAfterStep(float dt)
    {
        _pool?.Update(dt, Gravity);
        Spawn(_emitter.Advance(dt, RatePerSecond, Duration, Loop, Burst));
    }

    private void Spawn(int count)
    {
        if (_pool is null)
        {
            return;
        }

        for (int i = 0; i < count; i++)
        {
            float angle = (Direction + Services.Random.Range(-Spread / 2f, Spread / 2f)) * (MathF.PI / 180f);
            float speed = Services.Random.Range(SpeedMin, SpeedMax);
            var particle = new Particle
            {
                Position = Owner.Position,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Lifetime = Lifetime,
            };
            if (!_pool.TryAdd(particle))
            {
                return;
            }
        }
    }
}
