using System.Globalization;
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Hero;

/// <summary>
/// The stamina (fire) gauge, 0 to 100: paid by work, raised by food and the tent, never refilled
/// by itself. The store keeps it as a whole number.
/// </summary>
internal sealed class HeroStamina(MainPlayerController hero)
{
    public const int Max = 100;

    /// <summary>What a retry, or a start with no hearts left, leaves in the gauge.</summary>
    public const int AfterRetry = 50;

    // Without a gauge widget the hero still counts stamina, so the rules hold in any scene.
    private float _fallback = Max;

    public float Value => hero.m_Sutamina?.Value ?? _fallback;

    public void SetUpRange()
    {
        if (hero.m_Sutamina is not null)
        {
            hero.m_Sutamina.MinValue = 0;
            hero.m_Sutamina.MaxValue = Max;
        }
    }

    public void Load()
    {
        Set(SaveKeys.Stamina.Read(hero.Store));
        hero.m_staminaFlag = Value > 0;
    }

    /// <summary>Pays for work; an empty gauge pays nothing, and the gauge stops at 0.</summary>
    public void Pay(int sta)
    {
        if (Value <= 0)
        {
            return;
        }

        Set(Value - sta);
        Save();
        if (Value <= 0)
        {
            hero.m_staminaFlag = false;
        }
    }

    public void Raise(int fire)
    {
        Set(Math.Min(Value + fire, Max));
        Save();
        hero.m_staminaFlag = true;
    }

    private void Save() => SaveKeys.Stamina.Write(hero.Store, (int)Value);

    private void Set(float value)
    {
        float clamped = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, Max);
        _fallback = clamped;
        if (hero.m_Sutamina is not null)
        {
            hero.m_Sutamina.Value = clamped;
        }

        if (hero.m_SutaminaText is not null)
        {
            hero.m_SutaminaText.Content = ((int)Value).ToString(CultureInfo.InvariantCulture) + "/100";
        }
    }
}
