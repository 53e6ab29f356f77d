using System.Globalization;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Crafting.Kitchen;

/// <summary>
/// The kitchen: grills fresh meat over wood and brews three potions from herbs, one dish per
/// press, straight into the item bag's food counts. A dish the bag holds 20 of is refused.
/// </summary>
public sealed partial class CookingWindow : Component
{
    public const string ToggleName = SceneNames.CookingWindow;

    public Text? m_TitleText;
    public Text? m_StaekNameText;
    public Text? m_PosionNameText;
    public Text? m_MegaPosionNameText;
    public Text? m_GigaPosionNameText;
    public Text? m_StaekHaveText;
    public Text? m_PosionHaveText;
    public Text? m_MegaPosionHaveText;
    public Text? m_GigaPosionHaveText;
    public Text? m_StaekExpText;
    public Text? m_PosionExpText;
    public Text? m_MegaPosionExpText;
    public Text? m_GigaPosionExpText;

    public LocalizedGrid m_Name = CookingTexts.Names;
    public LocalizedText m_Have = CookingTexts.Have;
    public LocalizedText m_ExpCommonMes = CookingTexts.ExpCommon;
    public LocalizedText m_ExpFullCommonMes = CookingTexts.ExpFullCommon;
    public LocalizedGrid m_ItemNameStr = MaterialTexts.Names;
    public LocalizedText m_meatName = CookingTexts.MeatName;
    public LocalizedText m_cook = CookingTexts.Title;

    public ItemWindow? m_ITM;
    public int m_lang;
    public int[] m_MaterialHave = new int[(int)MATERIAL_TYPE.NUM];

    public bool m_steakeOk;
    public bool m_posionOk;
    public bool m_MposionOk;
    public bool m_GposionOk;

    protected override void OnCreate()
    {
        m_ITM = this.HandedOrFound(m_ITM, ItemWindow.ToggleName);
        _bag = CookingBagFinder.Link(m_ITM, Scene);
        m_lang = LanguageIndex.Read(Store);
        LanguageText.Set(m_TitleText, m_cook[m_lang], m_lang);
        for (int row = 0; row < CookingRecipe.All.Count; row++)
        {
            LanguageText.Set(Widgets(row).Name, m_Name[m_lang, row], m_lang);
        }
    }

    protected override void OnCopied() => m_MaterialHave = (int[])m_MaterialHave.Clone();

    /// <summary>Raised after every rebuild of the rows, once the enable flags are new; the cook buttons look pressable or not by them.</summary>
    public event Action? Refreshed;

    /// <summary>Reloads the material counts and rebuilds the four dish rows.</summary>
    public void PUB_Open()
    {
        for (int i = 0; i < m_MaterialHave.Length; i++)
        {
            m_MaterialHave[i] = SaveKeys.Material((MATERIAL_TYPE)i).Read(Store, 0);
        }

        for (int row = 0; row < CookingRecipe.All.Count; row++)
        {
            ShowRow(row, CookingRecipe.All[row]);
        }

        Refreshed?.Invoke();
    }

    private ICookingBag? _bag;

    private ICookingBag Bag => _bag ??= CookingBagFinder.Link(m_ITM, Scene);

    private void ShowRow(int row, CookingRecipe recipe)
    {
        CookingDishWidgets widgets = Widgets(row);
        int count = Bag.GetCount(recipe.Dish);
        if (count >= CookingRecipe.Cap)
        {
            LanguageText.Set(widgets.Have, m_Have[m_lang] + CookingTexts.FullCount, m_lang);
            LanguageText.Set(widgets.Recipe, m_ExpFullCommonMes[m_lang], m_lang);
            SetCookOk(row, false);
            return;
        }

        int meat = Bag.GetCount(FOOD_TYPE.FRASH_MEAT);
        string line = CookingRecipeLine.Build(
            recipe, meat, m_MaterialHave, m_lang, m_ExpCommonMes[m_lang], m_meatName[m_lang], m_ItemNameStr, out bool covered);
        LanguageText.Set(widgets.Have, m_Have[m_lang] + count.ToString(CultureInfo.InvariantCulture), m_lang);
        LanguageText.Set(widgets.Recipe, line, m_lang);
        SetCookOk(row, covered);
    }

    private CookingDishWidgets Widgets(int row) => row switch
    {
        0 => new(m_StaekNameText, m_StaekHaveText, m_StaekExpText),
        1 => new(m_PosionNameText, m_PosionHaveText, m_PosionExpText),
        2 => new(m_MegaPosionNameText, m_MegaPosionHaveText, m_MegaPosionExpText),
        _ => new(m_GigaPosionNameText, m_GigaPosionHaveText, m_GigaPosionExpText),
    };
}
