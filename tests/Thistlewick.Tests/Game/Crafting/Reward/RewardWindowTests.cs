/*
 * Follows the reward window from the grant to the press on OK. The first test calls the grant
 * methods directly in the StoryFixture's default scene, while the others use the real main scene,
 * where the ending can open the window by itself and the hero's position shows what OK does.
 */
using Thistlewick.Game.Content;
using Thistlewick.Game.Crafting.Reward;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Game.Screens.Story;

namespace Thistlewick.Tests.Game.Crafting.Reward;

public sealed class RewardWindowTests
{
    [Theory]
    [InlineData(false, "MANT", "Cloak of Wind", "When equipped, it increases movement speed\n<color=yellow>Let's check the item bag！</color>")]
    [InlineData(true, "MASK", "??? mask.", "Creepy masks that can be equipped\n<color=yellow>Let's check the item bag！</color>")]
    public void Opening_grants_the_reward_before_showing_it(bool mask, string key, string name, string exp)
    {
        var f = new StoryFixture();
        GetNewItemWindow reward = f.Window<GetNewItemWindow>("GetNewItemWindow");
        bool ownedWhenShown = false;
        // The store is read inside the Opened handler, so the flag becomes true only if the reward
        // was saved by the time the window opened. Reading it after the call could not show that
        // order.
        f.Kit.Toggles("GetNewItemWindow")[0].Opened += _ => ownedWhenShown = f.Game.Store.GetInt(key, 0) == 1;

        if (mask)
        {
            reward.PUB_OpenGetMask();
        }
        else
        {
            reward.PUB_OpenGetMant();
        }

        Assert.True(ownedWhenShown);
        Assert.True(f.Kit.IsOn("GetNewItemWindow"));
        Assert.Equal(["Clear Reward", name, exp, "OK"], new[] { reward.m_Title!.Content, reward.m_NameText!.Content, reward.m_Exp!.Content, reward.m_Ok!.Content });
        // The mantle uses picture 5 and the mask picture 6 of the item pictures.
        Assert.Equal(SpriteNames.ItemTools[5 + (mask ? 1 : 0)], reward.m_Img!.Sprite);
        // A granted reward is owned but not put on.
        Assert.Equal(0, f.Game.Store.GetInt(key + "Set", 0));
    }

    /// <summary>
    /// A mant of 1 means the mantle is still to be given, as the store receives 1 - mant. Row (1,
    /// 1) starts with "MANT" at 0, shows the window and ends at 1; the other rows start with it at
    /// 1 and stay there with the window closed.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 0, false)]
    public void The_main_scene_shows_the_mantle_after_the_ending_once(int end, int mant, bool shown)
    {
        var f = new StoryFixture(prepare: store =>
        {
            store.SetInt("First", 1);
            store.SetInt("END", end);
            store.SetInt("MANT", 1 - mant);
        }, realMain: true);

        Assert.Equal(shown, f.Kit.IsOn("GetNewItemWindow"));
        Assert.Equal(end == 1 ? 1 : 1 - mant, f.Game.Store.GetInt("MANT", 0));
    }

    [Fact]
    public void Ok_after_the_mantle_only_closes_but_after_the_mask_sends_the_hero_home()
    {
        var f = new StoryFixture(prepare: store => store.SetInt("First", 1), realMain: true);
        GetNewItemWindow reward = f.Window<GetNewItemWindow>("GetNewItemWindow");
        var hero = f.Scene.FindWithTag("Player")!;
        var home = hero.Position;
        // The hero is moved 5 units from the start, so being sent home can be told from standing
        // still.
        hero.Position += new System.Numerics.Vector2(5, 0);

        reward.PUB_OpenGetMant();
        Assert.True(f.Scene.Find("GetNewItemOk")!.Require<Button>().Click());
        f.Run(1);
        Assert.False(f.Kit.IsOn("GetNewItemWindow"));
        // The mantle goes first because its OK must leave the hero away from home; the mask's OK
        // then has a distance to undo.
        Assert.NotEqual(home, hero.Position);

        reward.PUB_OpenGetMask();
        Assert.True(f.Scene.Find("GetNewItemOk")!.Require<Button>().Click());
        f.Run(1);
        Assert.False(f.Kit.IsOn("GetNewItemWindow"));
        Assert.Equal(home, hero.Position);
    }
}
