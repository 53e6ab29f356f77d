using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI.Toggles;

/// <summary>
/// Turns windows on and off by toggle name, for every <see cref="WindowToggle"/> of the scene
/// with that name (switched-off windows included), and keeps the scene's one window stack: the
/// window opened last is the top one. The top window is drawn above the others, takes the
/// pointer first, owns the keys (walk, action, focus moves) and is the one Back closes; while
/// any window is open the hero's own controls take nothing.
/// </summary>
public sealed class ToggleKit : IScenePart
{
    private readonly Scene _scene;
    private readonly List<WindowToggle> _stack = [];

    internal ToggleKit(Scene scene) => _scene = scene;

    /// <summary>Keeps the presses meant for the world out of a window that has just come up.</summary>
    public FreshWindowGuard FreshWindow { get; } = new();

    private static readonly Func<Scene, ToggleKit> Make = static scene => new ToggleKit(scene);

    /// <summary>The scene's own kit, made the first time it is asked for and gone with the scene.</summary>
    public static ToggleKit For(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.Parts.Get(Make);
    }

    StepPoint? IScenePart.StepsAt => StepPoint.Input;

    void IScenePart.Step(float dt, bool worldPaused) => FreshWindow.Filter(_scene.Input, this, dt);

    void IScenePart.FrameShown() => FreshWindow.FrameDrawn();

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

    /// <summary>The open windows, bottom of the stack (opened first) at the front.</summary>
    public IReadOnlyList<WindowToggle> OpenWindows => _stack.Where(IsShown).ToList();

    /// <summary>Fills <paramref name="into"/> (cleared first) with the open windows, bottom first, without allocating.</summary>
    public void CopyOpenWindows(List<WindowToggle> into)
    {
        into.Clear();
        foreach (WindowToggle window in _stack)
        {
            if (IsShown(window))
            {
                into.Add(window);
            }
        }
    }

    /// <summary>The window on top of the stack, or null when none is open.</summary>
    public WindowToggle? Top
    {
        get
        {
            for (int i = _stack.Count - 1; i >= 0; i--)
            {
                if (IsShown(_stack[i]))
                {
                    return _stack[i];
                }
            }

            return null;
        }
    }

    /// <summary>True while any window is open: the hero's walk and action controls take nothing then.</summary>
    public bool AnyOpen => Top is not null;

    /// <summary>Closes the top window (the Back key); false when no window is open.</summary>
    public bool CloseTop()
    {
        if (Top is not { } top)
        {
            return false;
        }

        top.TurnOff();
        return true;
    }

    /// <summary>Closes every open window, top first (a retry brings the hero back with none open).</summary>
    public void CloseAll()
    {
        // A close operation may open another window (a rest's question, say): bounded, so that cannot loop.
        for (int guard = _stack.Count + 8; guard > 0 && Top is { } top; guard--)
        {
            top.TurnOff();
            if (top.IsOn)
            {
                return;
            }
        }
    }

    internal void Raise(WindowToggle window)
    {
        _stack.Remove(window);
        _stack.Add(window);
    }

    internal void Drop(WindowToggle window) => _stack.Remove(window);

    /// <summary>On, not destroyed, and not hidden by a switched-off parent.</summary>
    private static bool IsShown(WindowToggle window) =>
        window.IsOn && !window.IsDestroyed && window.IsAttached && window.Owner.ActiveInHierarchy;
}
