using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Screens.GameOver;

/// <summary>
/// A testing aid, never part of normal play: when the host was started with its debug keys on
/// (the build setting <see cref="SettingName"/> = "on", which only the host's testing flag
/// writes), a press of the debug key hurts the hero by <see cref="Damage"/> half-hearts on the
/// next physics step, so a scripted run can show death, the game over window and a retry.
/// Without the setting a press is refused and nothing happens.
/// </summary>
public sealed class DebugDamageKey : Component
{
    public const string SettingName = "DebugKeys";
    public const string On = "on";
    public const int Damage = 2;

    /// <summary>Hurts the hero by that many half-hearts; the scene builder wires it to the hero.</summary>
    public Action<int>? HurtHero;

    private bool _pressed;

    public bool Enabled { get; private set; }

    /// <summary>The host's call for one press of the debug key; false when no scene component takes it.</summary>
    public static bool Press(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        bool taken = false;
        foreach (DebugDamageKey key in scene.ComponentsOf<DebugDamageKey>())
        {
            taken |= key.PUB_Press();
        }

        return taken;
    }

    public bool PUB_Press()
    {
        if (!Enabled || IsDestroyed)
        {
            return false;
        }

        _pressed = true;
        return true;
    }

    protected override void OnCreate() =>
        Enabled = Services.Settings.TryGetValue(SettingName, out string? value) && value == On;

    protected override void OnPhysicsStep(float dt)
    {
        if (!_pressed)
        {
            return;
        }

        _pressed = false;
        HurtHero?.Invoke(Damage);
    }
}
