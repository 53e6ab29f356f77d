using System.Runtime.CompilerServices;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI.Toggles;

/// <summary>
/// Turns windows on and off by toggle name, for every <see cref="WindowToggle"/> of the scene
/// with that name (switched-off windows included), and knows which windows are open and in
/// which order, so Esc can close the one opened last.
/// </summary>
public sealed class ToggleKit
{
    private static readonly ConditionalWeakTable<Scene, ToggleKit> Kits = new();
    private readonly Scene _scene;
    private long _nextStamp;

    private ToggleKit(Scene scene) => _scene = scene;

    public static ToggleKit For(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return Kits.GetValue(scene, static s => new ToggleKit(s));
    }

    /// <summary>Every live toggle with this name, in creation order.</summary>
    public IReadOnlyList<WindowToggle> Toggles(string name) =>
        _scene.ComponentsOf<WindowToggle>().Where(t => t.ToggleName == name).ToList();

    /// <summary>Turns on every toggle with this name; returns how many there were.</summary>
    public int TurnOn(string name) => Set(name, true);

    /// <summary>Turns off every toggle with this name; returns how many there were.</summary>
    public int TurnOff(string name) => Set(name, false);

    public int Set(string name, bool on)
    {
        IReadOnlyList<WindowToggle> toggles = Toggles(name);
        if (toggles.Count == 0)
        {
            _scene.Services.Diagnostics.Warn($"No window toggle is named '{name}'.");
        }

        foreach (WindowToggle toggle in toggles)
        {
            toggle.Set(on);
        }

        return toggles.Count;
    }

    /// <summary>True when any toggle with this name is on.</summary>
    public bool IsOn(string name) => _scene.ComponentsOf<WindowToggle>().Any(t => t.ToggleName == name && t.IsOn);

    /// <summary>The open windows, the one opened first at the front.</summary>
    public IReadOnlyList<WindowToggle> OpenWindows =>
        _scene.ComponentsOf<WindowToggle>().Where(t => t.IsOn).OrderBy(t => t.OpenedStamp).ToList();

    /// <summary>Closes the window opened last (the Esc key); false when no window is open.</summary>
    public bool CloseTop()
    {
        IReadOnlyList<WindowToggle> open = OpenWindows;
        if (open.Count == 0)
        {
            return false;
        }

        open[^1].TurnOff();
        return true;
    }

    internal long NextOpenedStamp() => ++_nextStamp;
}
