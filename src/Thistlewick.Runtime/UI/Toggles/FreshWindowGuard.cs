using Thistlewick.Runtime.Input;

namespace Thistlewick.Runtime.UI.Toggles;

/// <summary>
/// A window that has just come up, by a press or by itself (a reward as the last monster falls),
/// takes no press that was meant for the world behind it. Until it has been on screen for a
/// short settling time its buttons cannot be pressed by the action, confirm or back-that-presses
/// keys (a new press meanwhile is taken as part of the burst that opened it and starts the
/// settling time again), a key or pad button held when it opened is ignored until it has been let go
/// once (so neither a held key nor hold to repeat runs on into the window), and nothing at all,
/// pointer included, reaches it before the first frame has shown it. Back, which only closes,
/// always works; the rule never applies to a window that was already shown and is refreshed.
/// </summary>
public sealed class FreshWindowGuard
{
    /// <summary>How long a new window must have been shown before a press counts.</summary>
    public const float SettlingSeconds = 0.2f;

    private static readonly GameAction[] AllActions = Enum.GetValues<GameAction>();
    private readonly HashSet<GameAction> _awaitingRelease = [];
    private readonly List<GameAction> _scratch = [];
    private WindowToggle? _window;
    private bool _drawn;
    private float _settling;

    /// <summary>The window still settling, or null when every window takes presses.</summary>
    public WindowToggle? Guarding => _window;

    /// <summary>True while the window has not yet been on screen: a pointer press cannot have been aimed at it.</summary>
    public bool HidesFromPointer(WindowToggle? window) => window is not null && window == _window && !_drawn;

    internal void Opened(WindowToggle window, InputState input)
    {
        _window = window;
        _drawn = false;
        _settling = SettlingSeconds;
        _awaitingRelease.Clear();
        foreach (GameAction action in AllActions)
        {
            if (input.IsHeld(action))
            {
                _awaitingRelease.Add(action);
            }
        }

        // Whatever else was pressed in the step that opened it was meant for what came before.
        DropGuarded(input, dropAll: true);
    }

    /// <summary>The host has put a frame on screen.</summary>
    internal void FrameDrawn() => _drawn = true;

    /// <summary>At the start of a step: takes the presses the settling window must not see.</summary>
    internal void Filter(InputState input, ToggleKit windows, float dt)
    {
        if (_window is null)
        {
            return;
        }

        WindowToggle? top = windows.Top;

        if (top != _window)
        {
            // Closed, or covered by a newer window that keeps its own watch.
            _window = null;
            return;
        }

        ForgetReleased(input);
        DropGuarded(input, dropAll: false);
        if (_drawn)
        {
            _settling -= dt;
        }

        if (_drawn && _settling <= 0 && _awaitingRelease.Count == 0)
        {
            _window = null;
        }
    }

    // A loop, not a lambda over the input: a closure would be made on every step, window or not.
    private void ForgetReleased(InputState input)
    {
        _scratch.Clear();
        foreach (GameAction action in _awaitingRelease)
        {
            if (!input.IsHeld(action))
            {
                _scratch.Add(action);
            }
        }

        foreach (GameAction action in _scratch)
        {
            _awaitingRelease.Remove(action);
        }
    }

    private void DropGuarded(InputState input, bool dropAll)
    {
        _scratch.Clear();
        _scratch.AddRange(input.PressedThisStep);
        foreach (GameAction action in _scratch)
        {
            bool presses = PressesAControl(action);
            if (!presses && !Moves(action))
            {
                continue;
            }

            bool drop = dropAll || !_drawn || _awaitingRelease.Contains(action) || (presses && _settling > 0);
            if (!drop)
            {
                continue;
            }

            bool heldOn = _awaitingRelease.Contains(action);
            input.Consume(action);
            if (presses && !heldOn)
            {
                _settling = SettlingSeconds;
            }
        }
    }

    private bool PressesAControl(GameAction action) =>
        action is GameAction.Action or GameAction.Confirm || (action == GameAction.Back && _window?.BackPresses is not null);

    private static bool Moves(GameAction action) => action is
        GameAction.NavigateUp or GameAction.NavigateDown or GameAction.NavigateLeft or GameAction.NavigateRight or GameAction.FocusNext;
}
