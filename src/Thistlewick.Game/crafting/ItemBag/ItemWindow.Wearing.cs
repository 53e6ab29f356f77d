using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>Putting the mantle and the mask on and off; the worn state shows only on the hero.</summary>
public sealed partial class ItemWindow
{
    public void BTN_Mant()
    {
        if (SaveKeys.Mant.Read(Store) <= 0)
        {
            return;
        }

        m_Mant = m_Mant == 0 ? 1 : 0;
        m_PLC?.PUB_SetMant(m_Mant == 1);
        SaveKeys.MantSet.Write(Store, m_Mant);
    }

    public void BTN_Mask()
    {
        if (SaveKeys.Mask.Read(Store) <= 0)
        {
            return;
        }

        m_Mask = m_Mask == 0 ? 1 : 0;
        m_PLC?.PUB_SetMask(m_Mask == 1);
        SaveKeys.MaskSet.Write(Store, m_Mask);
    }
}
