using System.Globalization;
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>Rebuilding the three lists from the counts, the hero and the store.</summary>
public sealed partial class ItemWindow
{
    /// <summary>Bound to the opening of the bag: refreshes foods, then equipment, then materials.</summary>
    public void PUB_Open()
    {
        FoodSetUp();
        WeponSetUp();
        MaterialSetUp();
    }

    /// <summary>The count of one food, as the eat handlers and the kitchen see it.</summary>
    public int FoodCount(FOOD_TYPE food) => food switch
    {
        FOOD_TYPE.FRASH_MEAT => m_meatNum,
        FOOD_TYPE.STEAKE => m_steakeNum,
        FOOD_TYPE.POSION => m_posionNum,
        FOOD_TYPE.MEGA_POSION => m_MposionNum,
        FOOD_TYPE.GIGA_POSION => m_GposionNum,
        _ => 0,
    };

    private void FoodSetUp()
    {
        for (int i = 0; i < (int)FOOD_TYPE.NUM; i++)
        {
            ShowFoodCount(i, FoodCount((FOOD_TYPE)i));
        }
    }

    private void ShowFoodCount(int row, int count) =>
        ItemWidgets.SetText(m_FoodHaveText, row, m_FoodHave[m_lang] + Number(count));

    private void WeponSetUp()
    {
        for (int i = 0; i <= (int)TOOL_TYPE.MAIL; i++)
        {
            int level = HeroToolLevel((TOOL_TYPE)i);
            if (level >= 1)
            {
                ShowToolRow(i, ItemBagTexts.LevelPrefix + Number(level));
            }
            else
            {
                HideToolRow(i);
            }
        }

        m_Mant = RefreshWearable(TOOL_TYPE.MANT, SaveKeys.Mant, SaveKeys.MantSet);
        m_Mask = RefreshWearable(TOOL_TYPE.MASK, SaveKeys.Mask, SaveKeys.MaskSet);
    }

    /// <summary>Shows a reward row and re-applies its worn state on the hero; returns the worn flag.</summary>
    private int RefreshWearable(TOOL_TYPE row, IntKey owned, IntKey worn)
    {
        if (owned.Read(Store) <= 0)
        {
            HideToolRow((int)row);
            return 0;
        }

        int wornFlag = worn.IsOn(Store) ? 1 : 0;
        if (row == TOOL_TYPE.MANT)
        {
            m_PLC?.PUB_SetMant(wornFlag == 1);
        }
        else
        {
            m_PLC?.PUB_SetMask(wornFlag == 1);
        }

        ShowToolRow((int)row, ItemBagTexts.LevelMax);
        return wornFlag;
    }

    private void ShowToolRow(int row, string level)
    {
        ItemWidgets.SetText(m_ToolNameText, row, m_ToolName[m_lang, row]);
        ItemWidgets.SetText(m_ToolLVText, row, level);
        ItemWidgets.SetText(m_ToolExpText, row, m_ToolExp[m_lang, row]);
        ItemWidgets.SetTint(m_ToolImg, row, ItemPictures.Owned);
    }

    private void HideToolRow(int row)
    {
        ItemWidgets.SetText(m_ToolNameText, row, ItemBagTexts.Unknown);
        ItemWidgets.SetText(m_ToolLVText, row, "");
        ItemWidgets.SetText(m_ToolExpText, row, ItemBagTexts.Unknown);
        ItemWidgets.SetTint(m_ToolImg, row, ItemPictures.NotOwned);
    }

    private int HeroToolLevel(TOOL_TYPE tool) =>
        m_PLC?.ToolLevel(tool) ?? SaveKeys.ToolLevel(tool).Read(Store);

    private void MaterialSetUp()
    {
        for (int i = 0; i < (int)MATERIAL_TYPE.NUM; i++)
        {
            int count = SaveKeys.Material((MATERIAL_TYPE)i).Read(Store, SaveKeys.MaterialNeverObtained);
            bool found = count >= 0;
            ItemWidgets.SetTint(m_MatImg, i, ItemPictures.Tint(found));
            ItemWidgets.SetText(m_MatNameText, i, found ? m_MatName[m_lang, i] : ItemBagTexts.Unknown);
            ItemWidgets.SetText(m_MatHaveText, i, m_MatHave[m_lang] + Number(found ? count : 0));
            ItemWidgets.SetText(m_MatExpText, i, found ? m_MatExp[m_lang, i] : ItemBagTexts.Unknown);
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
