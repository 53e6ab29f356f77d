using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// A monster's health and how it shows: the gauge with its fill, the hit effect and the body's
/// red flash. Every hit plays the effect and the flash, whatever the damage; the fill turns red
/// at 30 % and green again only when the monster restarts.
/// </summary>
internal sealed class MonsterHealth(Component monster)
{
    public const float LowShare = 0.3f;

    /// <summary>Full health, set per monster.</summary>
    public int Max { get; set; }

    public float Value { get; private set; }

    public bool IsAlive => Value > 0f;

    public Slider? Gauge { get; set; }

    /// <summary>The gauge's fill, coloured by the health left.</summary>
    public SpriteRenderer? Fill { get; set; }

    public ParticleEffect? HitEffect { get; set; }

    /// <summary>The body sprite, flashed red on every hit.</summary>
    public SpriteRenderer? Body { get; set; }

    public void Refill()
    {
        Value = Math.Max(0, Max);
        if (Gauge is { } gauge)
        {
            gauge.MinValue = 0f;
            gauge.MaxValue = Value;
            gauge.Value = Value;
        }

        Fill?.Color = MonsterHealthColours.Full;
    }

    /// <summary>Takes a hit; true when it emptied the health.</summary>
    public bool Damege(int damege)
    {
        HitEffect?.Play();
        RedFlash.Play(Body, monster);
        Value = Math.Clamp(Value - damege, 0f, Math.Max(0, Max));
        Gauge?.Value = Value;
        if (Value <= Max * LowShare)
        {
            Fill?.Color = MonsterHealthColours.Low;
        }

        return Value <= 0f;
    }
}
