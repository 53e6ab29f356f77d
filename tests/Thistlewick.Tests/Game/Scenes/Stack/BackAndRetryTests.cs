/*
 * Drives whole windows through input and checks where the hero and the window stack end up. Both
 * tests build a MainWindowsFixture, bring a window up, let it settle, send a press and then run
 * time on before they look at the result.
 */
using System.Numerics;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Crafting.Reward;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Screens.GameOver;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Input;
using Thistlewick.Tests.Game.Screens.Config;

namespace Thistlewick.Tests.Game.Scenes.Stack;

public sealed class BackAndRetryTests
{
    [Theory]
    [InlineData(GetNewItemWindow.MaskMode, true)]
    [InlineData(GetNewItemWindow.MantMode, false)]
    public void Back_on_the_reward_window_runs_its_ok_so_the_mask_still_sends_the_hero_home(int mode, bool sentHome)
    {
        var f = new MainWindowsFixture();
        GetNewItemWindow reward = f.Scene.Find(GetNewItemWindow.ToggleName)!.Require<GetNewItemWindow>();
        var far = new Vector2(3, -40);
        // A spot away from the retry position, so staying put and being sent home can be told
        // apart.
        f.Hero.Owner.Position = far;
        if (mode == GetNewItemWindow.MaskMode)
        {
            reward.PUB_OpenGetMask();
        }
        else
        {
            reward.PUB_OpenGetMant();
        }

        f.Step();
        // A window that has just appeared ignores Back, so the press has to wait until it has
        // settled.
        f.LetTheWindowSettle();
        f.PressBack();
        f.Run(1);

        Assert.False(f.IsOn(GetNewItemWindow.ToggleName));
        Assert.Equal(sentHome, f.Hero.Owner.Position == f.Hero.m_RetryPos!.Position);
        Assert.Equal(!sentHome, f.Hero.Owner.Position == far);
    }

    [Theory]
    [InlineData(ItemWindow.ToggleName)]
    [InlineData(LogWindow.ToggleName)]
    [InlineData(KoubouWindow.ToggleName)]
    public void A_retry_with_the_keys_brings_the_hero_back_with_every_window_closed(string openWhenDying)
    {
        var f = new MainWindowsFixture();
        // The window is open before the hero dies, so the retry has more than the game over window
        // to clear away.
        f.Kit.TurnOn(openWhenDying);
        f.Step();
        f.Die();
        Assert.Equal(GameOverWindow.ToggleName, f.Kit.Top!.ToggleName);

        // The focus starts on Retry: one confirm press answers the game over window.
        f.LetTheWindowSettle();
        f.Scene.Input.Press(GameAction.Confirm);
        f.Step();
        f.RunUntil(() => !f.IsOn(GameOverWindow.ToggleName), limitSeconds: 5);
        f.Run(0.5);

        Assert.Empty(f.Kit.OpenWindows);
        Assert.Equal(50, f.Game.Store.GetInt("Stamina"));
    }
}
