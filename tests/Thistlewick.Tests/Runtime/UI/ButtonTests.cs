/*
 * Checks when a Button clicks, whether by pointer, by a direct Click call or through an ActionKey.
 * Setup builds a canvas with one button bound by name to Window.BTN_Open, whose counter shows how
 * often the bound operation ran. Tests then change the button, its parents or its binding, send
 * input, and read the counter. Key presses take effect when the game is stepped, so those tests
 * press first and step afterwards.
 */
using System.Numerics;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Runtime.UI;

public class ButtonTests
{
    private sealed class Window : Component
    {
        public int Opened;

        public void BTN_Open() => Opened++;
    }

    private static (TestGame Game, Button Button, Window Window) Setup()
    {
        var game = new TestGame();
        // Filled in by the build callback; the compiler can't see that assignment, hence the null!
        // start value.
        Button button = null!;
        Window window = null!;
        game.Build(scene =>
        {
            SceneObject canvas = UiFixture.Canvas(scene);
            window = scene.CreateObject("Window").Add<Window>();
            button = UiFixture.ButtonBox(scene, canvas, "Open", 100, 100);
            button.Bind(window, nameof(Window.BTN_Open));
        });
        return (game, button, window);
    }

    /// <summary>
    /// The button's box starts at (100, 100). The point (199, 149) still lies within it, so a press
    /// may wander inside and click, while (300, 120) is past its right side and (50, 50) is before
    /// its corner.
    /// </summary>
    [Theory]
    [InlineData(150, 120, 150, 120, 1)]
    [InlineData(150, 120, 199, 149, 1)]
    [InlineData(150, 120, 300, 120, 0)]
    [InlineData(50, 50, 150, 120, 0)]
    public void Clicks_only_when_pressed_and_released_inside(float downX, float downY, float upX, float upY, int expected)
    {
        (TestGame game, Button button, Window window) = Setup();
        int clicked = 0;
        // Counted apart from the bound operation, so that the event and the operation are both
        // shown to run the same number of times.
        button.Clicked += _ => clicked++;

        game.Pointer(PointerPhase.Down, downX, downY);
        game.Pointer(PointerPhase.Up, upX, upY);

        Assert.Equal(expected, window.Opened);
        Assert.Equal(expected, clicked);
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_presses_and_clicks()
    {
        (TestGame game, Button button, Window window) = Setup();
        button.Interactable = false;

        game.Tap(new Vector2(150, 120));

        // Click must refuse in code as well, and says so by returning false.
        Assert.False(button.Click());
        Assert.Equal(0, window.Opened);
    }

    [Fact]
    public void A_press_begun_while_disabled_does_not_click_when_enabled_before_release()
    {
        (TestGame game, Button button, Window window) = Setup();
        button.Interactable = false;
        game.Pointer(PointerPhase.Down, 150, 120);
        // Enabled between down and up. What counts is the state when the press begins, so the
        // release finds no press to complete.
        button.Interactable = true;
        game.Pointer(PointerPhase.Up, 150, 120);

        Assert.Equal(0, window.Opened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bound_operation_runs_after_the_click_handlers_and_not_once_its_component_is_gone(bool inCode)
    {
        (TestGame game, Button button, Window window) = Setup();
        var order = new List<string>();
        if (inCode)
        {
            // Replaces the binding by name made in Setup. Were it added beside it, one click would
            // raise Opened to 2.
            button.Bind(window.BTN_Open);
        }

        // Records the counter as the handler sees it: "clicked 0" means the bound operation had
        // not run yet.
        button.Clicked += _ => order.Add("clicked " + window.Opened);
        Assert.True(button.Click());
        Assert.Equal(["clicked 0"], order);
        Assert.Equal(1, window.Opened);

        game.Scene.Destroy(window.Owner);
        game.Step();
        // The button itself can still be clicked, so Click returns true although the operation is
        // skipped and Opened stays at 1.
        Assert.True(button.Click());
        Assert.Equal(1, window.Opened);
        Assert.Equal(inCode, button.Operation is null);
    }

    [Fact]
    public void Binding_an_operation_the_target_lacks_fails_at_once()
    {
        (_, Button button, Window window) = Setup();
        // Throws accepts exactly ArgumentException, not a derived type, and the error must come
        // from Bind itself and not from a later click.
        Assert.Throws<ArgumentException>(() => button.Bind(window, "BTN_Missing"));
    }

    /// <summary>
    /// The first row clicks and uses the press up. In the next two the button is inactive or
    /// disabled, and in the last the key pressed is not the one bound; there the press must stay
    /// for others.
    /// </summary>
    [Theory]
    [InlineData(true, true, GameAction.Action, 1, false)]
    [InlineData(false, true, GameAction.Action, 0, true)]
    [InlineData(true, false, GameAction.Action, 0, true)]
    [InlineData(true, true, GameAction.Back, 0, true)]
    public void Action_key_presses_the_button_only_when_it_can_click(bool active, bool interactable, GameAction pressed, int expectedClicks, bool pressLeft)
    {
        (TestGame game, Button button, Window window) = Setup();
        button.Owner.Add(new ActionKey { Action = GameAction.Action });
        button.Owner.SetActive(active);
        button.Interactable = interactable;
        bool leftForOthers = false;
        // Looks at the press during the step. It must see the state after the ActionKey has had
        // its turn, which is why expecting false in the first row shows the press was consumed.
        game.Scene.CreateObject("Listener").Add(new AfterListener(() => leftForOthers = game.Scene.Input.WasPressed(pressed)));

        game.Scene.Input.Press(pressed);
        game.Step();

        Assert.Equal(expectedClicks, window.Opened);
        Assert.Equal(pressLeft, leftForOthers);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void The_action_button_stands_aside_while_a_confirm_button_is_shown(bool confirmShown, int expectedActionClicks)
    {
        (TestGame game, Button button, Window window) = Setup();
        button.Owner.Add(new ActionKey { Action = GameAction.Action });
        SceneObject next = game.Scene.CreateObject("Next", button.Owner.Parent, new Vector2(600, 600));
        next.Add(new UiRect { Size = new Vector2(80, 40) });
        int confirms = 0;
        next.Add<Button>().Clicked += _ => confirms++;
        next.Add(new ActionKey { Action = GameAction.Confirm });
        // Switched off, the confirm button must not hold back the action button: the same two
        // presses then click the action button once and this one not at all.
        next.SetActive(confirmShown);

        // Enter and Space press both, as the keyboard map does.
        game.Scene.Input.Press(GameAction.Action);
        game.Scene.Input.Press(GameAction.Confirm);
        game.Step();

        Assert.Equal(expectedActionClicks, window.Opened);
        Assert.Equal(confirmShown ? 1 : 0, confirms);
    }

    [Fact]
    public void A_group_that_is_not_interactable_stops_its_buttons()
    {
        (TestGame game, Button button, Window window) = Setup();
        // The group sits on the button's parent, and the button's own Interactable stays true, so
        // CanBePressed has to take the ancestors into account.
        button.Owner.Parent!.Add(new CanvasGroup { Interactable = false });

        game.Tap(new Vector2(150, 120));

        Assert.False(button.CanBePressed);
        Assert.Equal(0, window.Opened);
    }

    private sealed class AfterListener(Action onStep) : Component
    {
        protected internal override void OnPhysicsStep(float dt) => onStep();
    }
}
