using Thistlewick.Game.Core;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Ads;

/// <summary>
/// Draws the advertisement of a provider that has no screen of its own: a full-screen card with
/// "Advertisement", the seconds left and a close button. While it shows, the game behind gets
/// no presses and no movement; the action, confirm and back keys press the close button once
/// the advertisement may be closed. Made before the scene's other components, so it takes the
/// presses first.
/// </summary>
public sealed class AdCard : Component
{
    public IInGameAdScreen? Screen { get; set; }
    public SceneObject? Card { get; set; }
    public Text? Title { get; set; }
    public Text? Countdown { get; set; }
    public Button? CloseButton { get; set; }

    private int _lang;

    public bool IsShowing => Card is { ActiveSelf: true };

    public void BTN_Close()
    {
        if (Screen?.Showing is { Closable: true })
        {
            Screen.Close();
            Refresh();
        }
    }

    protected override void OnPhysicsStep(float dt)
    {
        if (Screen?.Showing is null)
        {
            Refresh();
            return;
        }

        bool closeKey = TakeEveryPress();
        Screen.Advance(dt);
        if (closeKey)
        {
            BTN_Close();
        }

        Refresh();
    }

    /// <summary>An advertisement shown during this step is on the card before the frame is drawn.</summary>
    protected override void OnAfterStep(float dt) => Refresh();

    private bool TakeEveryPress()
    {
        InputState input = Scene.Input;
        bool close = input.WasPressed(GameAction.Action) || input.WasPressed(GameAction.Confirm) || input.WasPressed(GameAction.Back);
        foreach (GameAction action in input.PressedThisStep.ToList())
        {
            input.Consume(action);
        }

        input.Move = System.Numerics.Vector2.Zero;
        return close;
    }

    private void Refresh()
    {
        AdScreenState? state = Screen?.Showing;
        bool wasShowing = IsShowing;
        Card?.SetActive(state is not null);
        if (state is null)
        {
            return;
        }

        // The language is read as the card comes up: on the title it may have changed since the last one.
        if (!wasShowing)
        {
            _lang = LanguageIndex.Read(Store);
            LanguageText.Set(Title, AdTexts.CardTitle[_lang], _lang);
        }

        LanguageText.Set(Countdown, AdTexts.Countdown(state.SecondsLeft, _lang), _lang);

        if (CloseButton is not null)
        {
            CloseButton.Interactable = state.Closable;
        }
    }
}
