using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>Putting the mantle and the mask on and off; the worn state shows only on the hero.</summary>
public sealed partial class ItemWindow
{
    public void BTN_Mant() => ToggleWorn(TOOL_TYPE.MANT);

    public void BTN_Mask() => ToggleWorn(TOOL_TYPE.MASK);

    /// <summary>Puts an owned reward on or takes it off; one not owned does nothing and writes nothing.</summary>
    public void ToggleWorn(TOOL_TYPE tool)
    {
        WearableReward reward = WearableReward.Of(tool);
        if (reward.Owned.Read(Store) <= 0)
        {
            return;
        }

        int wornFlag = reward.WornFlag(this) == 0 ? 1 : 0;
        reward.SetWornFlag(this, wornFlag);
        if (m_PLC is not null)
        {
            reward.ShowOn(m_PLC, wornFlag == 1);
        }

        reward.Worn.Write(Store, wornFlag);
    }
}
