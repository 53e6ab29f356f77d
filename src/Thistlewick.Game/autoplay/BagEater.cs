using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// Eats, drinks and dresses through the item bag as a player does: opens the bag, picks the
/// food tab (or the equipment tab for the mantle), scrolls the list with the wheel until the
/// row shows, taps it, checks the count the row shows afterwards, and closes the bag. One
/// errand at a time; the counts it last saw stay readable in <see cref="Foods"/>.
/// </summary>
public sealed class BagEater(AutoplayHands hands, AutoplayLog log)
{
    /// <summary>Seconds between two looks at an open bag: long enough for a tap to land and the row to change.</summary>
    private const float Patience = 0.25f;

    /// <summary>Taps on a row that did nothing (the hero was still swinging) before giving up.</summary>
    private const int MostTaps = 8;

    private Errand? _errand;
    private float _wait;
    private int _taps;
    private int _countBefore;
    private bool _tapped;

    private enum Kind { Read, Eat, WearMantle }

    private sealed record Errand(Kind Kind, FOOD_TYPE Food = default);

    public BagFoods Foods { get; } = new();

    public bool IsBusy => _errand is not null;

    /// <summary>Opens the bag only to read the food counts and the rewards owned.</summary>
    public void Read() => Start(new Errand(Kind.Read));

    public void Eat(FOOD_TYPE food) => Start(new Errand(Kind.Eat, food));

    public void WearMantle() => Start(new Errand(Kind.WearMantle));

    /// <summary>Gives up the errand (the hero died, or the game was closed).</summary>
    public void Cancel() => _errand = null;

    /// <summary>One step of the errand; false when the step is not the bag's (another window is on top).</summary>
    public bool Step(ScreenView view, float dt)
    {
        if (_errand is not { } errand)
        {
            return false;
        }

        Scene scene = view.Scene;
        if (_wait > 0f)
        {
            _wait -= dt;
            hands.Stand(scene);
            return true;
        }

        if (view.TopWindow is { } top && top.ToggleName != SceneNames.ItemWindow)
        {
            return false;
        }

        if (!view.IsOpen(SceneNames.ItemWindow))
        {
            hands.Stand(scene);
            hands.Press(scene, GameAction.OpenBag);
            _wait = Patience;
            return true;
        }

        if (scene.Find(ItemWindow.ToggleName)?.Get<ItemWindow>() is not { } bag)
        {
            Finish(scene, "the bag could not be read");
            return true;
        }

        Foods.ReadFrom(bag);
        switch (errand.Kind)
        {
            case Kind.Read:
                Finish(scene, null);
                break;
            case Kind.Eat:
                EatStep(view, bag, errand.Food);
                break;
            default:
                WearStep(view, bag);
                break;
        }

        return true;
    }

    private void EatStep(ScreenView view, ItemWindow bag, FOOD_TYPE food)
    {
        int shown = Foods[food];
        if (_tapped && shown < _countBefore)
        {
            Finish(view.Scene, $"bag: ate a {food} ({shown} left)");
            return;
        }

        if (shown <= 0)
        {
            Finish(view.Scene, $"bag: no {food} left");
            return;
        }

        if (_taps >= MostTaps)
        {
            Finish(view.Scene, $"bag: the {food} row did nothing");
            return;
        }

        if (bag.m_FoodList is not { ActiveSelf: true })
        {
            TapNamed(view, bag.Owner, ItemWindow.FoodTabName);
            return;
        }

        _countBefore = shown;
        TapRow(view, bag.m_FoodList, SceneNames.FoodRowPrefix + (int)food);
    }

    private void WearStep(ScreenView view, ItemWindow bag)
    {
        if (!Foods.HasMantle)
        {
            Finish(view.Scene, "bag: no mantle to wear");
            return;
        }

        if (view.Hero?.m_Mant is { ActiveSelf: true } || _taps >= MostTaps)
        {
            Finish(view.Scene, _taps >= MostTaps ? "bag: the mantle row did nothing" : "bag: wearing the mantle");
            return;
        }

        if (bag.m_WeponList is not { ActiveSelf: true })
        {
            TapNamed(view, bag.Owner, ItemWindow.WeponTabName);
            return;
        }

        TapRow(view, bag.m_WeponList, SceneNames.ToolRowPrefix + (int)TOOL_TYPE.MANT);
    }

    /// <summary>Taps a row of a list once its middle shows in the list's window; until then, wheels the list towards it.</summary>
    private void TapRow(ScreenView view, SceneObject list, string rowName)
    {
        _wait = Patience;
        Button? row = view.Scene.ComponentsOf<Button>().FirstOrDefault(b => b.Owner.Name == rowName && b.Owner.IsBelow(list));
        if (row is not null && row.CanBePressed)
        {
            if (ListScrolling.VisiblePoint(row) is { } point)
            {
                hands.Tap(view.Scene, point);
                _tapped = true;
            }
            else if (ListScrolling.ScrollTowards(hands, view.Scene, row))
            {
                return;
            }
        }

        // A row not pressable yet (the eating of the last bite still holds the buttons) counts as a try.
        _taps++;
    }

    private void TapNamed(ScreenView view, SceneObject under, string name)
    {
        _wait = Patience;
        if (view.PressableButtons(under).FirstOrDefault(b => b.Owner.Name == name) is { } tab && ScreenView.TapPoint(tab) is { } point)
        {
            hands.Tap(view.Scene, point);
        }

        _taps++;
    }

    private void Start(Errand errand)
    {
        _errand = errand;
        _taps = 0;
        _tapped = false;
        _wait = 0f;
    }

    private void Finish(Scene scene, string? line)
    {
        if (line is not null)
        {
            log.Write(line);
        }

        _errand = null;
        hands.Press(scene, GameAction.Back);
        _wait = 0f;
    }
}
