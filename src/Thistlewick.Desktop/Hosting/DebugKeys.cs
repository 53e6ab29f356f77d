using Microsoft.Xna.Framework.Input;
using Thistlewick.Game.Screens.GameOver;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// The testing keys of a run started with --debug-keys: F9 (held by the keyboard or a script)
/// hurts the hero once per press. The build settings the game sees say whether they are on,
/// and only this flag can say so: a "DebugKeys" entry in the shipped settings file is dropped.
/// </summary>
public sealed class DebugKeys(bool enabled)
{
    public const Keys DamageKey = Keys.F9;

    private bool _heldLastFrame;

    /// <summary>The build settings with the debug switch set from the flag alone.</summary>
    public static IReadOnlyDictionary<string, string> Settings(IReadOnlyDictionary<string, string> build, bool enabled)
    {
        var settings = build.Where(p => p.Key != DebugDamageKey.SettingName).ToDictionary(p => p.Key, p => p.Value);
        if (enabled)
        {
            settings[DebugDamageKey.SettingName] = DebugDamageKey.On;
        }

        return settings;
    }

    /// <summary>Once a frame with the keys held now; returns true when a press reached the game.</summary>
    public bool Update(IReadOnlySet<Keys> held, Scene? scene)
    {
        bool down = held.Contains(DamageKey);
        bool pressed = enabled && down && !_heldLastFrame;
        _heldLastFrame = down;
        return pressed && scene is not null && DebugDamageKey.Press(scene);
    }
}
