using System.Globalization;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Workshop;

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

    private void FoodSetUp()
    {
        foreach (FoodStock stock in _foods.All)
        {
            ShowFoodCount(stock.Line.Food, stock.Count);
        }
    }

    private void ShowFoodCount(FOOD_TYPE food, int count) =>
        ItemWidgets.SetText(m_FoodHaveText, (int)food, m_FoodHave[m_lang] + Number(count));

    /// <summary>
    /// Every equipment row in <see cref="TOOL_TYPE"/> order: a workshop tool shows its level, a
    /// wearable reward whether it is owned. A tool that is neither has no row and throws.
    /// </summary>
    private void WeponSetUp()
    {
        for (int i = 0; i < (int)TOOL_TYPE.NUM; i++)
        {
            var tool = (TOOL_TYPE)i;
            if (WorkshopTools.Rows.Has(tool))
            {
                RefreshLevelled(WorkshopTools.Of(tool));
            }
            else
            {
                RefreshWearable(WearableReward.Of(tool));
            }
        }
    }

    private void RefreshLevelled(WorkshopTool tool)
    {
        int level = m_PLC?.ToolLevel(tool.Tool) ?? tool.LevelKey.Read(Store);
        if (level >= 1)
        {
            ShowToolRow((int)tool.Tool, ItemBagTexts.LevelPrefix + Number(level));
        }
        else
        {
            HideToolRow((int)tool.Tool);
        }
    }

    /// <summary>Shows a reward row and re-applies its worn state on the hero, keeping the worn flag.</summary>
    private void RefreshWearable(WearableReward reward)
    {
        if (reward.Owned.Read(Store) <= 0)
        {
            reward.SetWornFlag(this, 0);
            HideToolRow((int)reward.Tool);
            return;
        }

        int wornFlag = reward.Worn.IsOn(Store) ? 1 : 0;
        reward.SetWornFlag(this, wornFlag);
        if (m_PLC is not null)
        {
            reward.ShowOn(m_PLC, wornFlag == 1);
        }

        ShowToolRow((int)reward.Tool, ItemBagTexts.LevelMax);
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
