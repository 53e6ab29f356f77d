using Thistlewick.Game.Hero;

namespace Thistlewick.Game.Autoplay;

/// <summary>The stamina gauge as the HUD shows it.</summary>
public static class HeroGauge
{
    public const float Full = 100f;

    public static float Stamina(MainPlayerController hero) => hero.m_Sutamina?.Value ?? Full;
}
