using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// Settings for a whole UI subtree: its alpha multiplies into every element below (nested groups
/// multiply too); a group that is not <see cref="Interactable"/> makes its buttons and sliders
/// ignore input while still catching presses; one that does not <see cref="BlocksPointer"/>
/// lets presses fall through to whatever lies beneath.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}
