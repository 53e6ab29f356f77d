using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Runtime.UI.Focus;

/// <summary>
/// The keyboard and gamepad side of the window stack. While a window is open it owns the keys:
/// the direction presses and Tab move the focus over the top window's controls
/// (<see cref="FocusOrder"/>), up and down scroll the window's list to its end before the focus
/// leaves it (or where no control lies further that way), left
/// and right move a focused slider, and Confirm or Action press
/// the focused control; all of them are taken, so none reaches the hero behind the window (Tab,
/// which also opens the bag, counts as a focus move there). With no window open, a screen marked
/// <see cref="FocusScope.WhenNoWindowIsOpen"/> (the title) gets the same, and otherwise every key
/// is left to the hero. Back is not taken here: the scene's back key closes the top window.
/// Made right after the advertisement card, so the card still takes presses first while it shows.
/// </summary>
public sealed class UiFocusRouter : Component, IPointerFocus
{
    /// <summary>Part of a slider's range one left or right press moves it.</summary>
    public const float SliderStep = 0.1f;

    private readonly List<FocusScope> _scopes = [];
    private long _scopesSeenAt = -1;
    private readonly List<SceneObject> _order = [];
    private readonly List<(SceneObject Obj, UiBounds Box)> _sortScratch = [];

    /// <summary>Where the focus last stood in the order, for when its control goes away.</summary>
    private int _lastIndex = -1;

    /// <summary>The control holding the focus, or null when no window or screen takes the keys.</summary>
    public SceneObject? Focused { get; private set; }

    /// <summary>The window or screen whose controls the focus goes over.</summary>
    public SceneObject? ScopeRoot { get; private set; }

    /// <summary>The scene's own router, or null in a scene built without one (or while it is switched off).</summary>
    public static UiFocusRouter? Of(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.Parts.Find<PointerFocusSlot>()?.Current is UiFocusRouter { IsActive: true } router ? router : null;
    }

    /// <summary>The controls the focus can go to now, in order.</summary>
    public IReadOnlyList<SceneObject> CurrentOrder() => ScopeRoot is null ? [] : [.. OrderOf(ScopeRoot)];

    /// <summary>Moves the focus to a control of the current scope (a test or a window picking its own).</summary>
    public bool FocusOn(SceneObject control)
    {
        if (!CurrentOrder().Contains(control))
        {
            return false;
        }

        Focused = control;
        KeepInView(control);
        return true;
    }

    /// <summary>A pointer pressed <paramref name="control"/>: the focus goes with it when the
    /// control is one the focus can reach now. The list is not scrolled, the pointer already sees it.</summary>
    public void FollowPointer(SceneObject control)
    {
        IReadOnlyList<SceneObject> order = CurrentOrder();
        if (order.Contains(control))
        {
            Focused = control;
            IndexOf(order, control);
        }
    }

    protected internal override bool RunsWhileWorldPaused => true;

    protected internal override void OnEnable() => Scene.Parts.Get(PointerFocusSlot.Make).Current = this;

    protected internal override void OnPhysicsStep(float dt)
    {
        WindowToggle? top = ToggleKit.For(Scene).Top;
        SceneObject? scope = top?.Owner ?? ScreenScope();
        if (scope != ScopeRoot)
        {
            ScopeRoot = scope;
            Focused = null;
        }

        if (scope is null)
        {
            return;
        }

        // A list scrolled by the wheel or a drag took the focused row out of view: Confirm must
        // not press a row the player cannot see, so the focus goes to the nearest row in view.
        if (Focused is { } scrolledAway && ListHiding(scrolledAway) is { } list)
        {
            Focused = NearestInView(OrderOf(scope), list, scrolledAway) ?? Focused;
        }

        // Most steps press nothing: then a focus that can still be held needs no new order.
        if (!AnyFocusKey(Scene.Input) && Focused is { } held && held.IsBelow(scope) && FocusOrder.CanTakeFocus(held))
        {
            return;
        }

        IReadOnlyList<SceneObject> order = OrderOf(scope);
        Focused = StillThere(order) ?? FirstFocus(scope, order);
        if (top is not null || Focused is not null)
        {
            TakeKeys(order);
        }
    }

    private static bool AnyFocusKey(InputState input)
    {
        foreach (GameAction action in input.PressedThisStep)
        {
            if (action is not (GameAction.Back or GameAction.OpenBag or GameAction.OpenLog))
            {
                return true;
            }
        }

        return false;
    }

    private void TakeKeys(IReadOnlyList<SceneObject> order)
    {
        InputState input = Scene.Input;
        int at = Focused is null ? -1 : IndexOf(order, Focused);
        if (input.Consume(GameAction.FocusNext))
        {
            // Tab also opens the bag; inside a window the same press moves the focus instead.
            input.Consume(GameAction.OpenBag);
            MoveTo(order, order.Count == 0 ? -1 : (at + 1) % order.Count);
        }

        Navigate(order, GameAction.NavigateUp, new Vector2(0, -1));
        Navigate(order, GameAction.NavigateDown, new Vector2(0, 1));
        Navigate(order, GameAction.NavigateLeft, new Vector2(-1, 0));
        Navigate(order, GameAction.NavigateRight, new Vector2(1, 0));
        bool press = input.Consume(GameAction.Confirm) | input.Consume(GameAction.Action);
        if (press && Focused?.Get<Button>() is { } button)
        {
            button.Click();
        }
    }

    private void Navigate(IReadOnlyList<SceneObject> order, GameAction key, Vector2 direction)
    {
        if (!Scene.Input.Consume(key))
        {
            return;
        }

        if (direction.Y == 0 && Focused?.Get<Slider>() is { } slider)
        {
            slider.Value += direction.X * SliderStep * (slider.MaxValue - slider.MinValue);
            return;
        }

        int from = Focused is null ? -1 : IndexOf(order, Focused);
        float pixels = direction.Y < 0 ? UiPointerRouter.WheelStep : -UiPointerRouter.WheelStep;
        if (direction.Y != 0 && from >= 0 && ScopeRoot is not null && ShownList(ScopeRoot) is { } list && list.CanScroll(pixels)
            && LeavesTheList(order, from, direction, list))
        {
            // The list shows all it holds before the focus leaves it (the bag's materials and the
            // log have no rows to focus, so there the keys only scroll).
            list.ScrollBy(pixels);
            return;
        }

        MoveTo(order, FocusMoves.Step(order, from, direction));
    }

    /// <summary>No control lies that way, or the focus would go from a row of the list to a control outside it.</summary>
    private static bool LeavesTheList(IReadOnlyList<SceneObject> order, int from, Vector2 direction, ScrollView list)
    {
        int toward = FocusMoves.Toward(order, from, direction);
        return toward < 0 || (order[from].IsBelow(list.Owner) && !order[toward].IsBelow(list.Owner));
    }

    private void MoveTo(IReadOnlyList<SceneObject> order, int index)
    {
        if (index < 0 || index >= order.Count)
        {
            return;
        }

        Focused = order[index];
        KeepInView(Focused);
    }

    /// <summary>The focused control if it can still take the focus; a control that went away
    /// (a list rebuilt after eating) hands its place to the one now standing there.</summary>
    private SceneObject? StillThere(IReadOnlyList<SceneObject> order)
    {
        if (Focused is null)
        {
            return null;
        }

        if (IndexOf(order, Focused) >= 0)
        {
            return Focused;
        }

        return order.Count > 0 && _lastIndex >= 0 ? order[Math.Min(_lastIndex, order.Count - 1)] : null;
    }

    private int IndexOf(IReadOnlyList<SceneObject> order, SceneObject control)
    {
        for (int i = 0; i < order.Count; i++)
        {
            if (order[i] == control)
            {
                _lastIndex = i;
                return i;
            }
        }

        return -1;
    }

    private SceneObject? FirstFocus(SceneObject scope, IReadOnlyList<SceneObject> order)
    {
        SceneObject? first = scope.Get<FocusScope>()?.FirstFocus?.Invoke();
        if (first is not null && order.Contains(first))
        {
            return Chosen(order, first);
        }

        foreach (SceneObject control in order)
        {
            if (control.Get<ActionKey>() is { Action: GameAction.Confirm })
            {
                return Chosen(order, control);
            }
        }

        return order.Count > 0 ? Chosen(order, order[0]) : null;
    }

    private SceneObject Chosen(IReadOnlyList<SceneObject> order, SceneObject control)
    {
        IndexOf(order, control);
        KeepInView(control);
        return control;
    }

    private SceneObject? ScreenScope()
    {
        // The scopes are looked for again only when components were added: this runs every step,
        // and going over all of a scene's components each time cost more than the rest of it.
        if (_scopesSeenAt != Scene.ComponentsAdded)
        {
            _scopesSeenAt = Scene.ComponentsAdded;
            _scopes.Clear();
            _scopes.AddRange(Scene.ComponentsOf<FocusScope>());
        }

        SceneObject? found = null;
        foreach (FocusScope scope in _scopes)
        {
            if (scope.WhenNoWindowIsOpen && scope.IsActive)
            {
                found = scope.Owner;
            }
        }

        return found;
    }

    // Built every step into the same list: callers within the step read it, CurrentOrder hands out a copy.
    private List<SceneObject> OrderOf(SceneObject scope)
    {
        if (scope.Get<FocusScope>()?.Order is { } custom)
        {
            _order.Clear();
            foreach (SceneObject control in custom())
            {
                if (FocusOrder.CanTakeFocus(control))
                {
                    _order.Add(control);
                }
            }
        }
        else
        {
            FocusOrder.Collect(scope, _order, _sortScratch);
        }

        return _order;
    }

    /// <summary>The first list shown in a window (the bag shows one of its three at a time).</summary>
    private static ScrollView? ShownList(SceneObject obj)
    {
        if (!obj.ActiveSelf)
        {
            return null;
        }

        if (obj.Get<ScrollView>() is { } own)
        {
            return own;
        }

        foreach (SceneObject child in obj.Children)
        {
            if (ShownList(child) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The list whose view the control lies (even partly) outside of, or null when it shows whole or is in no list.</summary>
    private static ScrollView? ListHiding(SceneObject control)
    {
        for (SceneObject? walk = control.Parent; walk is not null; walk = walk.Parent)
        {
            if (walk.Get<ScrollView>() is { IsActive: true } scroll && control.Get<UiRect>() is { } rect)
            {
                UiBounds box = rect.Bounds, view = scroll.Viewport;
                bool whole = box.Top >= view.Top - 0.5f && box.Bottom <= view.Bottom + 0.5f;
                return whole ? null : scroll;
            }
        }

        return null;
    }

    /// <summary>Of the list's rows that show whole, the one closest to where the focus stood.</summary>
    private SceneObject? NearestInView(IReadOnlyList<SceneObject> order, ScrollView list, SceneObject from)
    {
        float fromMiddle = Middle(from);
        SceneObject? best = null;
        foreach (SceneObject control in order)
        {
            if (control.IsBelow(list.Owner) && ListHiding(control) is null
                && (best is null || MathF.Abs(Middle(control) - fromMiddle) < MathF.Abs(Middle(best) - fromMiddle)))
            {
                best = control;
            }
        }

        if (best is not null)
        {
            IndexOf(order, best);
        }

        return best;
    }

    private static float Middle(SceneObject control)
    {
        UiBounds box = control.Require<UiRect>().Bounds;
        return (box.Top + box.Bottom) / 2;
    }

    private static void KeepInView(SceneObject control)
    {
        for (SceneObject? walk = control.Parent; walk is not null; walk = walk.Parent)
        {
            if (walk.Get<ScrollView>() is { IsActive: true } scroll)
            {
                scroll.KeepInView(control.Require<UiRect>().Bounds);
                return;
            }
        }
    }
}
