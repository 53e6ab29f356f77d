/*
 * Grants a reward twice to a hero whose store already marks it as owned and worn, then checks that
 * both marks, the shown name and the open window are as after a single grant. The mask flag picks
 * which of the two grant calls is made.
 */
using Thistlewick.Game.Crafting.Reward;
using Thistlewick.Tests.Game.Screens.Story;

namespace Thistlewick.Tests.Game.Crafting.Reward;

/// <summary>A reward already owned (and even worn) can be granted again without harm.</summary>
public sealed class RewardGrantedAgainTests
{
    [Theory]
    [InlineData(false, "MANT")]
    [InlineData(true, "MASK")]
    public void Granting_an_owned_and_worn_reward_again_keeps_it_owned_and_worn_and_stands_open_once(bool mask, string key)
    {
        // The key alone means owned and the key with "Set" means worn, so "MANT" is paired with
        // "MANTSet".
        var f = new StoryFixture(prepare: store => { store.SetInt(key, 1); store.SetInt(key + "Set", 1); });
        GetNewItemWindow reward = f.Window<GetNewItemWindow>("GetNewItemWindow");

        for (int grant = 0; grant < 2; grant++)
        {
            if (mask)
            {
                reward.PUB_OpenGetMask();
            }
            else
            {
                reward.PUB_OpenGetMant();
            }

            f.Step();
        }

        Assert.Equal((1, 1), (f.Game.Store.GetInt(key, -1), f.Game.Store.GetInt(key + "Set", -1)));
        Assert.Equal(mask ? "??? mask." : "Cloak of Wind", reward.m_NameText!.Content);
        // The second grant arrives while the window is still open, so a repeated opening would
        // show up here as a second entry.
        Assert.Single(f.Kit.OpenWindows, w => w.ToggleName == "GetNewItemWindow");
    }
}
