using Thistlewick.Game.Core;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// What the autoplayer does with an open window, as a player would: reads the story on to its
/// end, confirms the reward, makes the wanted tool in the workshop, cooks in the kitchen, rests
/// in the tent, reads the bag, and closes anything else with Back. Returns false when no
/// window needs it.
/// </summary>
public sealed class WindowHands(AutoplayHands hands, BagCounts bag, AutoplayLog log)
{
    /// <summary>Wheel notches a list is given to show a row before the row counts as out of reach.</summary>
    public const int MostScrolls = 12;

    private readonly KitchenHands _kitchen = new(hands, bag, log);
    private int _scrolls;

    /// <summary>The upgrade to press once the workshop is open; cleared when pressed or refused.</summary>
    public ToolStep? WantedUpgrade { get; set; }

    /// <summary>The upgrade the workshop last turned down (its button dimmed or out of reach); cleared by whoever reads it.</summary>
    public ToolStep? RefusedUpgrade { get; set; }

    /// <summary>True from the decision to rest until the tent's short rest has been asked for.</summary>
    public bool WantsRest { get; set; }

    /// <summary>With <see cref="WantsRest"/>: the rest on 20 wool, which also brings the field back, if the tent offers it.</summary>
    public bool WantsWoolRest { get; set; }

    /// <summary>The dishes to cook once the kitchen is open, and how many of each.</summary>
    public IReadOnlyList<(FOOD_TYPE Dish, int Count)> WantedDishes { get => _kitchen.Wanted; set => _kitchen.Wanted = value; }

    /// <summary>True while the bag should be read once it shows.</summary>
    public bool WantsBagReading { get; set; }

    public bool Handle(ScreenView view)
    {
        if (view.TopWindow is not { } window)
        {
            return false;
        }

        Scene scene = view.Scene;
        switch (window.ToggleName)
        {
            case SceneNames.StoryWindow or SceneNames.EndingWindow:
                // The next button appears once a page has finished typing; until then, wait.
                if (view.PressableButtons(window.Owner).FirstOrDefault(b => b.Owner.Name.EndsWith(SceneNames.NextButtonSuffix, StringComparison.Ordinal)) is { } next)
                {
                    TapOrBack(view, next);
                }

                return true;
            case SceneNames.RewardWindow:
                TapOrBack(view, view.PressableButton(SceneNames.RewardOkButton));
                return true;
            case SceneNames.GameOverWindow:
                log.Write("game over: retry");
                TapOrBack(view, view.PressableButton(SceneNames.RetryButton));
                return true;
            case SceneNames.KoubouWindow:
                Workshop(view, window);
                return true;
            case SceneNames.TentWindow when WantsRest:
                Tent(view);
                return true;
            case SceneNames.CookingWindow:
                _kitchen.Cook(view, window);
                return true;
            case SceneNames.TentVideoQuestion:
                TapOrBack(view, view.PressableButton(SceneNames.VideoRestOkButton));
                return true;
            case SceneNames.ItemWindow when WantsBagReading:
                bag.ReadFrom(scene);
                WantsBagReading = false;
                hands.Press(scene, GameAction.Back);
                return true;
            default:
                hands.Press(scene, GameAction.Back);
                return true;
        }
    }

    /// <summary>
    /// Presses the wanted tool's upgrade: its row is brought into the list's view first, and a
    /// dimmed button (the window says the materials fall short) is left alone.
    /// </summary>
    private void Workshop(ScreenView view, WindowToggle window)
    {
        if (WantedUpgrade is { } step)
        {
            Button? up = view.PressableButtons(window.Owner).FirstOrDefault(b => b.Owner.Name == SceneNames.UpgradeButtonPrefix + step.Tool);
            if (up is { LooksDisabled: false } && ListScrolling.VisiblePoint(up) is { } point)
            {
                WantedUpgrade = null;
                _scrolls = 0;
                log.Write($"workshop: making {step}");
                hands.Tap(view.Scene, point);
                bag.MarkStale();
                return;
            }

            if (up is { LooksDisabled: false } && _scrolls++ < MostScrolls && ListScrolling.ScrollTowards(hands, view.Scene, up))
            {
                return;
            }

            WantedUpgrade = null;
            RefusedUpgrade = step;
            _scrolls = 0;
            log.Write($"workshop: {step} cannot be made yet");
            bag.MarkStale();
        }

        hands.Press(view.Scene, GameAction.Back);
    }

    /// <summary>
    /// The wool rest when it is wanted and the tent offers it (its button is not dimmed);
    /// otherwise the short rest. Every second short rest asks for a video first: the question
    /// window is answered, and the card is waited out like any advertisement.
    /// </summary>
    private void Tent(ScreenView view)
    {
        WantsRest = false;
        if (WantsWoolRest && view.PressableButton(SceneNames.WoolRestButton) is { LooksDisabled: false } wool)
        {
            WantsWoolRest = false;
            log.Write("tent: a wool rest");
            bag.MarkStale();
            TapOrBack(view, wool);
            return;
        }

        WantsWoolRest = false;
        log.Write("tent: a short rest");
        TapOrBack(view, view.PressableButton(SceneNames.ShortRestButton));
    }

    private void TapOrBack(ScreenView view, Button? button)
    {
        if (button is not null && ScreenView.TapPoint(button) is { } point)
        {
            hands.Tap(view.Scene, point);
        }
        else
        {
            hands.Press(view.Scene, GameAction.Back);
        }
    }
}
