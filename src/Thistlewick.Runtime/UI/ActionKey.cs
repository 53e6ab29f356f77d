using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// Lets a keyboard or gamepad action press an on-screen button (Space, Enter or the A button for
/// the action and start buttons). The press is taken only when the button can click, so a
/// hidden or disabled button leaves it for whoever else listens.
/// </summary>
public sealed class ActionKey : Component
{
    public GameAction Action { get; set; } = GameAction.Action;

    protected internal override void OnPhysicsStep(float dt)
    {
        if (Owner.Get<Button>() is not { CanBePressed: true } button)
        {
            return;
        }

        if (Scene.Input.WasPressed(Action) && Scene.Input.Consume(Action))
        {
            button.Click();
        }
    }
}
