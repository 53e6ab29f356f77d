namespace Thistlewick.Runtime.UI.Toggles;

/// <summary>A control that can be clicked as if pressed by the pointer: what Back presses in a
/// window that answers it with one of its buttons (<see cref="WindowToggle.BackPresses"/>).</summary>
public interface IClickable
{
    /// <summary>Clicks the control; false when it cannot be pressed now.</summary>
    bool Click();
}
