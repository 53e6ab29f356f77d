using System.Numerics;

namespace Thistlewick.Game.Hero;

/// <summary>Walking: the joystick straight into the body's velocity, facing, and the footsteps that follow the motion.</summary>
internal sealed class HeroMotion(MainPlayerController hero)
{
    /// <summary>Below this squared speed the hero counts as standing; any real push is above it.</summary>
    private const float MovingThreshold = 9.9999994e-11f;

    /// <summary>World units per second; the mantle changes it.</summary>
    public float Speed { get; set; } = 3f;

    /// <summary>The hero was moving on the last physics step.</summary>
    public bool WasMoving { get; set; }

    public void Step()
    {
        if (hero.m_ActionFrame)
        {
            MoveChar(stop: true);
            return;
        }

        MoveChar(stop: false);
        RotationChar();
    }

    public void MoveChar(bool stop)
    {
        Vector2 input = stop || hero.m_joystick is null
            ? Vector2.Zero
            : new Vector2(hero.m_joystick.Horizontal, hero.m_joystick.Vertical);
        Vector2 velocity = input * Speed;
        bool moving = velocity.LengthSquared() >= MovingThreshold;
        if (WasMoving && !moving)
        {
            hero.m_footStep?.Stop();
            hero.m_Stepaudio?.Stop();
            hero.m_animetor?.SetBool(HeroAnim.Move, false);
        }
        else if (!WasMoving && moving)
        {
            hero.m_footStep?.Play();
            hero.m_Stepaudio?.Play();
            hero.m_animetor?.SetBool(HeroAnim.Move, true);
        }

        if (hero.m_rb is not null)
        {
            hero.m_rb.Velocity = velocity;
        }

        WasMoving = moving;
    }

    /// <summary>Straight up or down keeps the last left or right facing.</summary>
    public void RotationChar()
    {
        float horizontal = hero.m_joystick?.Horizontal ?? 0f;
        if (hero.m_body is null || horizontal == 0f)
        {
            return;
        }

        hero.m_body.LocalScale = horizontal > 0f ? new Vector3(1, 1, 1) : new Vector3(-1, 1, 1);
    }
}
