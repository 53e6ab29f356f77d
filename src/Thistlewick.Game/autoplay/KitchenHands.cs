using Thistlewick.Game.Core;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// Cooks the wanted dishes in the open kitchen, one tap of a dish's cook button per dish, and
/// closes the kitchen when they are cooked or the kitchen turns one down (its button dimmed:
/// an ingredient short, or the bag full of it).
/// </summary>
public sealed class KitchenHands(AutoplayHands hands, BagCounts bag, AutoplayLog log)
{
    private List<(FOOD_TYPE Dish, int Count)> _wanted = [];
    private int _scrolls;

    public IReadOnlyList<(FOOD_TYPE Dish, int Count)> Wanted { get => _wanted; set => _wanted = [.. value]; }

    public void Cook(ScreenView view, WindowToggle window)
    {
        while (_wanted.Count > 0)
        {
            (FOOD_TYPE dish, int count) = _wanted[0];
            var button = view.PressableButtons(window.Owner).FirstOrDefault(b => b.Owner.Name == SceneNames.CookButtonPrefix + dish);
            if (count > 0 && button is { LooksDisabled: false } && ListScrolling.VisiblePoint(button) is null
                && _scrolls++ < WindowHands.MostScrolls && ListScrolling.ScrollTowards(hands, view.Scene, button))
            {
                return;
            }

            if (count <= 0 || button is null || button.LooksDisabled || ListScrolling.VisiblePoint(button) is not { } point)
            {
                if (count > 0)
                {
                    log.Write($"kitchen: {dish} cannot be cooked now");
                }

                _wanted.RemoveAt(0);
                _scrolls = 0;
                continue;
            }

            _wanted[0] = (dish, count - 1);
            log.Write($"kitchen: cooking {dish}");
            hands.Tap(view.Scene, point);
            bag.MarkStale();
            return;
        }

        hands.Press(view.Scene, GameAction.Back);
    }
}
