using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>The three tabs: exactly one list shown, its tab in the active colour.</summary>
public sealed partial class ItemWindow
{
    /// <summary>Bound to the opening of the bag: it always opens on the foods.</summary>
    public void BTN_Open() => ShowOnly(m_FoodList);

    public void BTN_FoodTab() => SwitchTo(m_FoodList);

    public void BTN_WeponTab() => SwitchTo(m_WeponList);

    public void BTN_MaterialTab() => SwitchTo(m_MaterialList);

    private void SwitchTo(SceneObject? list)
    {
        if (list is { ActiveSelf: true })
        {
            return;
        }

        ShowOnly(list);
    }

    private void ShowOnly(SceneObject? list)
    {
        ShowTab(m_FoodList, m_FoodTabImg, list);
        ShowTab(m_WeponList, m_WeponTabImg, list);
        ShowTab(m_MaterialList, m_MateriaTabImg, list);
    }

    private void ShowTab(SceneObject? tabList, Image? tabImage, SceneObject? selected)
    {
        bool isSelected = tabList == selected;
        tabList?.SetActive(isSelected);
        tabImage?.Colour = isSelected ? m_ActiveColor : Rgba.White;
    }
}
