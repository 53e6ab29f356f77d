using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI.Toggles;

/// <summary>
/// The on/off switch of a window, on the window's root object (which usually starts switched
/// off). Turning it on activates the object, then runs the bound open operation and raises
/// <see cref="Opened"/>; turning it off runs the close operation, deactivates the object and
/// raises <see cref="Closed"/>.
/// Turning on a window that is already on runs the open operation again (windows rebuild their
/// widgets there, so this is a refresh) and moves it to the top of the open windows; turning
/// off a window that is off does nothing. A window's open or close operation may turn its own
/// toggle the same way again: that nested request is ignored instead of recursing.
/// A window that <see cref="PausesWorld"/> holds the scene's world still while it is open (the
/// in-game settings are the pause menu).
/// </summary>
public sealed class WindowToggle : Component
{
    private bool _switching;
    private Action? _open;
    private Action? _close;

    /// <summary>The name the toggle kit turns windows on and off by.</summary>
    public string ToggleName { get; set; } = "";

    public bool IsOn { get; private set; }

    /// <summary>Component whose operation runs after the window opens; null for none.</summary>
    public Component? OpenTarget { get; private set; }
    public string? OpenOperation { get; private set; }
    public Component? CloseTarget { get; private set; }
    public string? CloseOperation { get; private set; }

    /// <summary>While open, the hero, monsters, world timers and world tweens stand still; the UI goes on.</summary>
    public bool PausesWorld { get; set; }

    /// <summary>A window whose confirm carries a consequence (a reward's OK sends the hero home):
    /// Back on it presses this button instead of just closing it, so the consequence is never
    /// skipped. Null: Back simply closes the window.</summary>
    public IClickable? BackPresses { get; set; }

    /// <summary>While this window is on top, no button outside it presses, by key or pointer
    /// (the end screen: the bag's key must not open the bag behind it).</summary>
    public bool KeepsTheScreen { get; set; }

    public event Action<WindowToggle>? Opened;
    public event Action<WindowToggle>? Closed;

    /// <summary>Runs <paramref name="operation"/> of <paramref name="target"/> each time the window opens.</summary>
    public WindowToggle BindOpen(Component target, string operation)
    {
        BoundOperation.Check(target, operation);
        (OpenTarget, OpenOperation, _open) = (target, operation, null);
        return this;
    }

    /// <summary>Runs <paramref name="operation"/> of <paramref name="target"/> each time the window closes.</summary>
    public WindowToggle BindClose(Component target, string operation)
    {
        BoundOperation.Check(target, operation);
        (CloseTarget, CloseOperation, _close) = (target, operation, null);
        return this;
    }

    /// <summary>Runs <paramref name="operation"/> each time the window opens, before <see cref="Opened"/>.</summary>
    public WindowToggle BindOpen(Action operation)
    {
        ArgumentNullException.ThrowIfNull(operation);
        (OpenTarget, OpenOperation, _open) = (null, null, operation);
        return this;
    }

    /// <summary>Runs <paramref name="operation"/> each time the window closes, before it is switched off.</summary>
    public WindowToggle BindClose(Action operation)
    {
        ArgumentNullException.ThrowIfNull(operation);
        (CloseTarget, CloseOperation, _close) = (null, null, operation);
        return this;
    }

    public void Set(bool on)
    {
        if (on)
        {
            TurnOn();
        }
        else
        {
            TurnOff();
        }
    }

    public void TurnOn()
    {
        if (_switching || IsDestroyed)
        {
            return;
        }

        _switching = true;
        try
        {
            bool wasOn = IsOn;
            IsOn = true;
            ToggleKit kit = ToggleKit.For(Scene);
            kit.Raise(this);
            if (!wasOn)
            {
                kit.FreshWindow.Opened(this, Scene.Input);
            }

            HoldWorld(true);
            Owner.SetActive(true);
            BoundOperation.Run(this, OpenTarget, OpenOperation, _open);
            Opened?.Invoke(this);
        }
        finally
        {
            _switching = false;
        }
    }

    public void TurnOff()
    {
        if (_switching || IsDestroyed || !IsOn)
        {
            return;
        }

        _switching = true;
        try
        {
            IsOn = false;
            ToggleKit.For(Scene).Drop(this);
            HoldWorld(false);
            BoundOperation.Run(this, CloseTarget, CloseOperation, _close);
            Owner.SetActive(false);
            Closed?.Invoke(this);
        }
        finally
        {
            _switching = false;
        }
    }

    /// <summary>A window built switched on counts as open from the start, without its open operation.</summary>
    protected internal override void OnCreate()
    {
        IsOn = Owner.ActiveSelf;
        _switching = false;
        if (IsOn)
        {
            ToggleKit.For(Scene).Raise(this);
            HoldWorld(true);
        }
    }

    protected internal override void OnDestroy()
    {
        ToggleKit.For(Scene).Drop(this);
        HoldWorld(false);
    }

    private void HoldWorld(bool hold)
    {
        if (!PausesWorld && hold)
        {
            return;
        }

        if (hold)
        {
            Scene.HoldWorld(this);
        }
        else
        {
            Scene.ReleaseWorld(this);
        }
    }

    /// <summary>An operation bound in code belongs to the template's component: a copy does not keep it.</summary>
    protected internal override void OnCopied() => (_open, _close) = (null, null);
}
