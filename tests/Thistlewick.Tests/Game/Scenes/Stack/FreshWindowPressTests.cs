using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Reward;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Game.Screens.Config;

namespace Thistlewick.Tests.Game.Scenes.Stack;

/// <summary>
/// A window that has just come up, by a press or by itself, never spends the presses that were
/// meant for the world: a burst of taps at a door, a held key, or a swing as a reward appears.
/// </summary>
public sealed class FreshWindowPressTests
{
    /// <summary>Space is bound to both action and confirm, as Enter and the pad's A are.</summary>
    private static void Tap(MainWindowsFixture f, int stepsHeld = 2, int stepsUp = 2)
    {
        SetSpaceHeld(f, true);
        f.Scene.Input.Press(GameAction.Action);
        f.Scene.Input.Press(GameAction.Confirm);
        f.Step(stepsHeld);
        SetSpaceHeld(f, false);
        f.Step(stepsUp);
    }

    private static void SetSpaceHeld(MainWindowsFixture f, bool held)
    {
        f.Scene.Input.SetHeld(GameAction.Action, held);
        f.Scene.Input.SetHeld(GameAction.Confirm, held);
    }

    private static void StandIn(MainWindowsFixture f, string zoneTag)
    {
        FarmLayout layout = FarmLayoutParser.LoadFarm();
        ZoneArea zone = layout.Zones.First(z => z.Tag == zoneTag);
        f.Hero.Owner.Position = layout.Centre(zone.Tiles);
        f.Step(5);
    }

    [Fact]
    public void Four_quick_taps_at_the_workshop_open_it_and_buy_nothing_and_a_later_press_still_buys()
    {
        var f = new MainWindowsFixture(g =>
        {
            g.Store.SetInt("Mat5", 5);
            g.Store.SetInt("Mat7", 5);
        });
        StandIn(f, "KoubouArea");

        // 70-80 ms apart, as a player mashing Space at the door does.
        for (int i = 0; i < 4; i++)
        {
            Tap(f);
        }

        Assert.True(f.IsOn(KoubouWindow.ToggleName));
        Assert.Equal((1, 5, 5), (f.Game.Store.GetInt("nifeLV", 1), f.Game.Store.GetInt("Mat5"), f.Game.Store.GetInt("Mat7")));

        f.LetTheWindowSettle();
        Tap(f);
        Assert.Equal(2, f.Game.Store.GetInt("nifeLV", 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_held_from_the_door_presses_nothing_inside_until_it_has_been_let_go(bool holdToRepeat)
    {
        var f = new MainWindowsFixture(g =>
        {
            g.Store.SetInt("Mat5", 5);
            g.Store.SetInt("Mat7", 5);
            g.Services.Options.HoldToRepeat = holdToRepeat;
        });
        StandIn(f, "KoubouArea");
        SetSpaceHeld(f, true);
        f.Scene.Input.Press(GameAction.Action);
        f.Scene.Input.Press(GameAction.Confirm);
        f.Step();

        // Held on for a second, with the repeats a held key gives.
        for (int i = 0; i < 10; i++)
        {
            f.Scene.Input.Press(GameAction.Confirm);
            f.Run(0.1);
        }

        Assert.True(f.IsOn(KoubouWindow.ToggleName));
        Assert.Equal(1, f.Game.Store.GetInt("nifeLV", 1));

        SetSpaceHeld(f, false);
        f.Step();
        Tap(f);
        Assert.Equal(2, f.Game.Store.GetInt("nifeLV", 1));
    }

    [Fact]
    public void A_reward_that_opens_by_itself_takes_no_swing_before_it_is_shown_nor_while_it_settles()
    {
        var f = new MainWindowsFixture();
        GetNewItemWindow reward = f.Scene.Find(GetNewItemWindow.ToggleName)!.Require<GetNewItemWindow>();
        var far = new System.Numerics.Vector2(3, -40);
        f.Hero.Owner.Position = far;
        reward.PUB_OpenGetMask();

        // A long stall: 0.4 s of steps and no frame drawn, the player still swinging.
        for (int i = 0; i < 20; i++)
        {
            f.Scene.Input.Press(GameAction.Action);
            f.Host.StepOnce();
        }

        Assert.True(f.IsOn(GetNewItemWindow.ToggleName));

        // Shown now, but a swing right away is still the fight's, and so is Back, which presses OK here.
        f.Step();
        Tap(f);
        f.Scene.Input.Press(GameAction.Back);
        f.Step();
        Assert.True(f.IsOn(GetNewItemWindow.ToggleName));
        Assert.Equal(far, f.Hero.Owner.Position);

        f.LetTheWindowSettle();
        Tap(f);
        f.Run(1);
        Assert.False(f.IsOn(GetNewItemWindow.ToggleName));
        Assert.Equal(f.Hero.m_RetryPos!.Position, f.Hero.Owner.Position);
    }

    [Fact]
    public void A_click_cannot_reach_a_window_that_no_frame_has_shown_yet()
    {
        var f = new MainWindowsFixture();
        GetNewItemWindow reward = f.Scene.Find(GetNewItemWindow.ToggleName)!.Require<GetNewItemWindow>();
        reward.PUB_OpenGetMant();
        Button ok = f.Scene.Find(SceneNames.RewardOkButton)!.Require<Button>();

        // Its steps have run (it has swelled into place), but a stall kept every frame from showing it.
        for (int i = 0; i < 25; i++)
        {
            f.Host.StepOnce();
        }

        System.Numerics.Vector2 centre = Centre(ok);
        int clicks = 0;
        ok.Clicked += _ => clicks++;
        f.Scene.Input.SendPointer(PointerPhase.Down, new PointerEvent(0, centre));
        f.Scene.Input.SendPointer(PointerPhase.Up, new PointerEvent(0, centre));
        Assert.Equal(0, clicks);

        f.Step();
        f.Scene.Input.SendPointer(PointerPhase.Down, new PointerEvent(0, centre));
        f.Scene.Input.SendPointer(PointerPhase.Up, new PointerEvent(0, centre));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_window_refreshed_while_shown_takes_presses_at_once()
    {
        var f = new MainWindowsFixture(g =>
        {
            g.Store.SetInt("Mat5", 10);
            g.Store.SetInt("Mat7", 10);
        });
        f.Kit.TurnOn(KoubouWindow.ToggleName);
        f.Step();
        f.LetTheWindowSettle();

        f.Kit.TurnOn(KoubouWindow.ToggleName);
        Assert.Null(f.Kit.FreshWindow.Guarding);
        Tap(f);
        Assert.NotEqual(10, f.Game.Store.GetInt("Mat5"));
    }

    private static System.Numerics.Vector2 Centre(Component control)
    {
        UiBounds box = control.Owner.Require<UiRect>().Bounds;
        return new System.Numerics.Vector2((box.Left + box.Right) / 2, (box.Top + box.Bottom) / 2);
    }
}
