using System.Globalization;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Hero;

/// <summary>
/// The stamina (fire) gauge, 0 to 100: paid by work, raised by food and the tent, never refilled
/// by itself. The value lives here; the gauge and its "n/100" text only show it, so a scene
/// without them keeps the same rules. The store keeps it as a whole number.
/// </summary>
internal sealed class HeroStamina(Component hero)
{
    public const int Max = 100;

    /// <summary>What a retry, or a start with no hearts left, leaves in the gauge.</summary>
    public const int AfterRetry = 50;

    public float Value { get; private set; } = Max;

    /// <summary>On while the gauge is above 0: the working actions ask it before they pay.</summary>
    public bool IsAvailable { get; set; } = true;

    public Slider? Gauge { get; set; }

    public Text? Text { get; set; }

    public void SetUpRange()
    {
        if (Gauge is not null)
        {
            Gauge.MinValue = 0;
            Gauge.MaxValue = Max;
        }
    }

    public void Load()
    {
        Set(SaveKeys.Stamina.Read(hero.Store));
        IsAvailable = Value > 0;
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
            IsAvailable = false;
        }
    }

    public void Raise(int fire)
    {
        Set(Math.Min(Value + fire, Max));
        Save();
        IsAvailable = true;
    }

    /// <summary>A retry, or a start with no hearts left, brings the gauge to half whatever it held.</summary>
    public void RestoreAfterRetry()
    {
        SaveKeys.Stamina.Write(hero.Store, AfterRetry);
        Load();
    }

    private void Save() => SaveKeys.Stamina.Write(hero.Store, (int)Value);

    private void Set(float value)
    {
        Value = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, Max);
        Gauge?.Value = Value;
        Text?.Content = ((int)Value).ToString(CultureInfo.InvariantCulture) + "/100";
    }
}
