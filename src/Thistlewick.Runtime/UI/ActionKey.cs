using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI;

/// <summary>
/// Lets a keyboard or gamepad action press an on-screen button (Space, Enter or the A button for
/// the action and start buttons). The press is taken only when the button can click, so a
/// hidden or disabled button leaves it for whoever else listens. The keys that press the action
/// button also confirm, so while a window shows a button that answers the confirm key (the
/// story's next page, a reward's OK) the action button stands aside: reading a story with Enter
/// must not swing the hero's tools behind it.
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

        if (!Scene.Input.WasPressed(Action) || (Action == GameAction.Action && ConfirmButtonIsShown(Scene)))
        {
            return;
        }

        if (Scene.Input.Consume(Action))
        {
            button.Click();
        }
    }

    /// <summary>A shown button answers the confirm key, so the action keys belong to it, not to the action button.</summary>
    public static bool ConfirmButtonIsShown(Scene scene)
    {
        foreach (ActionKey key in scene.ComponentsOf<ActionKey>())
        {
            if (key.Action == GameAction.Confirm && key.IsActive && key.Owner.Get<Button>() is { CanBePressed: true })
            {
                return true;
            }
        }

        return false;
    }
}
