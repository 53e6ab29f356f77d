using Thistlewick.Game.Hero;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// The hero's hearts and gauge as the HUD shows them: one picture per half-heart, the heart
/// containers for the mail, and the fire gauge.
/// </summary>
public static class HeroVitals
{
    /// <summary>Half-hearts the HUD can hold at most, however many containers it shows.</summary>
    public const int MostHalfHearts = 16;

    public const float FullStamina = 100f;

    public static int HalfHearts(MainPlayerController hero) => hero.m_HP.Count(piece => piece.ActiveSelf);

    /// <summary>Two half-hearts to each container shown, up to the HUD's sixteen.</summary>
    public static int HeartLimit(MainPlayerController hero) =>
        Math.Min(MostHalfHearts, 2 * hero.m_HPBody.Count(container => container.ActiveSelf));

    public static float Stamina(MainPlayerController hero) => hero.m_Sutamina?.Value ?? FullStamina;

    /// <summary>True while the hero stands frozen in a swing, a meal or his death, as his picture shows.</summary>
    public static bool IsBusy(MainPlayerController hero) => hero.m_ActionFrame || hero.m_DeathFlag;
}
