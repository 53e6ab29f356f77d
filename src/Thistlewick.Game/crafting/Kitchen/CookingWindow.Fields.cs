using Thistlewick.Game.Core;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Crafting.Kitchen;

/// <summary>
/// The kitchen's long-standing per-dish names for the parts of its rows, as read-only views of
/// <see cref="Row"/>. A new dish needs none of these: its row is all there is.
/// </summary>
public sealed partial class CookingWindow
{
    public Text? m_StaekNameText => Row(FOOD_TYPE.STEAKE).Widgets.Name;
    public Text? m_PosionNameText => Row(FOOD_TYPE.POSION).Widgets.Name;
    public Text? m_MegaPosionNameText => Row(FOOD_TYPE.MEGA_POSION).Widgets.Name;
    public Text? m_GigaPosionNameText => Row(FOOD_TYPE.GIGA_POSION).Widgets.Name;
    public Text? m_StaekHaveText => Row(FOOD_TYPE.STEAKE).Widgets.Have;
    public Text? m_PosionHaveText => Row(FOOD_TYPE.POSION).Widgets.Have;
    public Text? m_MegaPosionHaveText => Row(FOOD_TYPE.MEGA_POSION).Widgets.Have;
    public Text? m_GigaPosionHaveText => Row(FOOD_TYPE.GIGA_POSION).Widgets.Have;
    public Text? m_StaekExpText => Row(FOOD_TYPE.STEAKE).Widgets.Recipe;
    public Text? m_PosionExpText => Row(FOOD_TYPE.POSION).Widgets.Recipe;
    public Text? m_MegaPosionExpText => Row(FOOD_TYPE.MEGA_POSION).Widgets.Recipe;
    public Text? m_GigaPosionExpText => Row(FOOD_TYPE.GIGA_POSION).Widgets.Recipe;

    public bool m_steakeOk => CookOk(FOOD_TYPE.STEAKE);
    public bool m_posionOk => CookOk(FOOD_TYPE.POSION);
    public bool m_MposionOk => CookOk(FOOD_TYPE.MEGA_POSION);
    public bool m_GposionOk => CookOk(FOOD_TYPE.GIGA_POSION);
}
