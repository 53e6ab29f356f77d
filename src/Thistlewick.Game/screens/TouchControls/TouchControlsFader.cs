using System.Numerics;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Screens.TouchControls;

/// <summary>
/// The on-screen joystick and action button are the phone's controls; on the desktop they cover a
/// good part of the picture. They show while the player touches or clicks, and fade out a few
/// seconds after the player turns to the keys or a pad (walking on with the keys does not keep
/// them up). A touch or click brings them straight back, and still works on them while they are
/// faded. The player's "always show" option keeps them in view.
/// </summary>
public sealed class TouchControlsFader : Component
{
    public const float HideAfterSeconds = 3f;
    public const float FadeSeconds = 0.6f;

    /// <summary>The groups over the joystick and the action button.</summary>
    public List<CanvasGroup> m_Groups = [];

    private bool _touching = true;
    private bool _keyPressed;
    private float _sinceKeys;

    /// <summary>How much of the controls shows, 0 to 1.</summary>
    public float Shown { get; private set; } = 1f;

    protected override void OnCreate()
    {
        Scene.Input.Pointer += OnPointer;
        Scene.Input.Pressed += OnPress;
        Apply();
    }

    protected override void OnDestroy()
    {
        Scene.Input.Pointer -= OnPointer;
        Scene.Input.Pressed -= OnPress;
    }

    protected override void OnPhysicsStep(float dt)
    {
        bool keys = _keyPressed || Scene.Input.Move != Vector2.Zero;
        _keyPressed = false;
        if (_touching && keys)
        {
            _touching = false;
            _sinceKeys = 0f;
        }
        else if (!_touching)
        {
            _sinceKeys += dt;
        }

        Apply();
    }

    // Heard as the host writes it: the window that has the keys takes its presses before this
    // component's step, and a keyboard player's first minutes go by in the prologue and the help.
    private void OnPress(GameAction action) => _keyPressed = true;

    private void OnPointer(PointerPhase phase, PointerEvent e)
    {
        _touching = true;
        Apply();
    }

    private void Apply()
    {
        Shown = Services.Options.AlwaysShowTouchControls || _touching
            ? 1f
            : 1f - Math.Clamp((_sinceKeys - HideAfterSeconds) / FadeSeconds, 0f, 1f);
        foreach (CanvasGroup group in m_Groups)
        {
            group.Alpha = Shown;
        }
    }
}
