using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Hero;

/// <summary>
/// With the hold-to-repeat option on, keeping the action key, pad button or on-screen button down
/// starts the same working action again as soon as the last one's animation has ended, so a tree
/// falls to one long press instead of ten. Only a hold that lasted through an action repeats,
/// doors to the tent, workshop and kitchen never reopen by themselves, a window that has the keys
/// stops it, and with the gauge empty the tired reaction is not repeated.
/// </summary>
public sealed class ActionHoldRepeat : Component
{
    /// <summary>A finger kept this long on the on-screen button counts as holding it: the button
    /// itself only clicks at the release, so a hold there starts the first action too.</summary>
    public const float LongPressSeconds = 0.3f;

    private bool _holdSpansAnAction;
    private float _pointerHeldFor;

    public MainPlayerController? Hero { get; set; }

    protected override void OnPhysicsStep(float dt)
    {
        if (Hero is not { } hero || Owner.Get<Button>() is not { } button)
        {
            return;
        }

        _pointerHeldFor = button.IsHeldDown ? _pointerHeldFor + dt : 0f;
        bool held = Scene.Input.IsHeld(GameAction.Action) || button.IsHeldDown;
        if (!held || !Services.Options.HoldToRepeat)
        {
            _holdSpansAnAction = false;
            return;
        }

        if (_pointerHeldFor >= LongPressSeconds)
        {
            _holdSpansAnAction = true;
        }

        if (hero.m_ActionFrame)
        {
            _holdSpansAnAction = true;
            return;
        }

        if (_holdSpansAnAction && Repeats(hero.m_ActionType) && hero.m_staminaFlag && !hero.m_DeathFlag
            && button.CanBePressed && !ActionKey.ConfirmButtonIsShown(Scene) && UiFocusRouter.Of(Scene)?.ScopeRoot is null
            && !ToggleKit.For(Scene).AnyOpen)
        {
            button.Click();
        }
    }

    private static bool Repeats(PLAYER_ACTION_TYPE action) => action is
        PLAYER_ACTION_TYPE.ATTACK or PLAYER_ACTION_TYPE.HANT or PLAYER_ACTION_TYPE.CUT or PLAYER_ACTION_TYPE.BRAKE or PLAYER_ACTION_TYPE.FARM;
}
