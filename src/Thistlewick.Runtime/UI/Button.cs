using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// A pressable rectangle (its object's <see cref="UiRect"/>). It clicks when a press that began
/// on it is released still inside it, then raises <see cref="Clicked"/> and runs its bound
/// operation. A button that is not interactable (itself or through a canvas group) still catches
/// presses, ignores them and is drawn dimmed.
/// </summary>
public sealed class Button : Component, IPointerHandler, IClickable
{
    /// <summary>Multiplied into the pictures and texts of a button that cannot be pressed.</summary>
    public static readonly Rgba DimmedTint = new(0.55f, 0.55f, 0.55f, 0.85f);

    private int _pressedBy = -1;
    private Action? _operation;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Drawn dimmed like a button that cannot be pressed, while it still takes the focus and the
    /// press: for a choice its window would refuse just now (an upgrade whose materials are short),
    /// which the window itself turns down.
    /// </summary>
    public bool LooksDisabled { get; set; }

    /// <summary>A control of the hero (the action button): it takes no press while any window is
    /// open, from the pointer or a key, since the window owns the input then.</summary>
    public bool IsHeroControl { get; set; }

    /// <summary>The component whose operation a click runs, with <see cref="Operation"/>; set by <see cref="Bind(Component, string)"/>.</summary>
    public Component? Target { get; private set; }
    public string? Operation { get; private set; }

    public event Action<Button>? Clicked;

    /// <summary>True when a click would do something: interactable, and no canvas group above says otherwise.</summary>
    public bool CanBePressed => IsActive && Interactable && UiHierarchy.GroupsAllowInteraction(Owner)
        && !(IsHeroControl && ToggleKit.For(Scene).AnyOpen) && !IsShutOutByTopWindow();

    /// <summary>The top window keeps the whole screen to itself: a button outside it (the bag's, say) does not press.</summary>
    private bool IsShutOutByTopWindow() =>
        ToggleKit.For(Scene).Top is { KeepsTheScreen: true } top && Owner != top.Owner && !Owner.IsBelow(top.Owner);

    /// <summary>Binds a click to one of <paramref name="target"/>'s parameterless operations, checked now so a typo fails at build time.</summary>
    public void Bind(Component target, string operation)
    {
        if (!OperationTable.Has(target.GetType(), operation))
        {
            throw new ArgumentException($"{target.GetType().Name} has no operation '{operation}'.", nameof(operation));
        }

        Target = target;
        Operation = operation;
        _operation = null;
    }

    /// <summary>Binds a click to an operation the builder names in code; like a bound operation it runs after
    /// <see cref="Clicked"/>, and not once its component is destroyed.</summary>
    public void Bind(Action operation)
    {
        ArgumentNullException.ThrowIfNull(operation);
        (Target, Operation, _operation) = (null, null, operation);
    }

    /// <summary>Clicks as the pointer or an action key would; false when the button cannot be pressed now.</summary>
    public bool Click()
    {
        if (!CanBePressed)
        {
            return false;
        }

        Clicked?.Invoke(this);
        if (_operation is not null)
        {
            if (_operation.Target is not Component { IsDestroyed: true })
            {
                _operation();
            }
        }
        else if (Target is { IsDestroyed: false } target && Operation is not null)
        {
            target.Invoke(Operation);
        }

        return true;
    }

    /// <summary>A finger or the mouse is down on the button now (the click comes at the release).</summary>
    public bool IsHeldDown => _pressedBy >= 0 && CanBePressed;

    public bool HitTest(Vector2 canvasPoint) => Owner.Get<UiRect>()?.Contains(canvasPoint) ?? false;

    public void OnPointerDown(PointerEvent e) => _pressedBy = CanBePressed ? e.PointerId : -1;

    public void OnDrag(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e)
    {
        bool wasPressed = _pressedBy == e.PointerId;
        _pressedBy = -1;
        if (wasPressed && HitTest(e.Position))
        {
            Click();
        }
    }

    /// <summary>Forgets a press in progress, so its release does not click (the press became a scroll).</summary>
    public void CancelPress() => _pressedBy = -1;

    protected internal override void OnDisable() => _pressedBy = -1;

    /// <summary>Copies keep an operation bound by name, as a template's wiring, but not code subscriptions
    /// nor an operation bound in code (it belongs to the template's component).</summary>
    protected internal override void OnCopied()
    {
        Clicked = null;
        _operation = null;
        _pressedBy = -1;
    }
}
