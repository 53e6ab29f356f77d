using System.Globalization;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Crafting.Kitchen;

/// <summary>
/// The kitchen: grills fresh meat over wood and brews three potions from herbs, one dish per
/// press, straight into the item bag's food counts. A dish the bag holds 20 of is refused. Its
/// rows are the dishes of <see cref="CookingRecipe.All"/>.
/// </summary>
public sealed partial class CookingWindow : Component
{
    public const string ToggleName = SceneNames.CookingWindow;

    public Text? m_TitleText;

    public LocalizedGrid m_Name = CookingTexts.Names;
    public LocalizedText m_Have = CookingTexts.Have;
    public LocalizedText m_ExpCommonMes = CookingTexts.ExpCommon;
    public LocalizedText m_ExpFullCommonMes = CookingTexts.ExpFullCommon;
    public LocalizedGrid m_ItemNameStr = MaterialTexts.Names;
    public LocalizedText m_meatName = CookingTexts.MeatName;
    public LocalizedText m_cook = CookingTexts.Title;

    /// <summary>The item bag the kitchen cooks into, handed over by the scene's builder; without one it works on the saved counts.</summary>
    public ItemWindow? m_ITM;
    public int m_lang;
    public int[] m_MaterialHave = new int[(int)MATERIAL_TYPE.NUM];

    private EnumRows<FOOD_TYPE, ItemRow<CookingRecipe, CookingDishWidgets>> _rows = CookingRecipe.Rows.Select(dish => new ItemRow<CookingRecipe, CookingDishWidgets>(dish));

    /// <summary>The dish's row in this window; throws for anything the kitchen does not cook.</summary>
    public ItemRow<CookingRecipe, CookingDishWidgets> Row(FOOD_TYPE dish) => _rows[dish];

    protected override void OnCreate()
    {
        _bag = CookingBagChoice.Link(m_ITM, Scene);
        m_lang = LanguageIndex.Read(Store);
        LanguageText.Set(m_TitleText, m_cook[m_lang], m_lang);
        foreach (ItemRow<CookingRecipe, CookingDishWidgets> row in _rows.All)
        {
            LanguageText.Set(row.Widgets.Name, m_Name[m_lang, row.Line.NameColumn], m_lang);
        }
    }

    /// <summary>A copy keeps its own counts and flags.</summary>
    protected override void OnCopied()
    {
        m_MaterialHave = (int[])m_MaterialHave.Clone();
        _rows = _rows.Select(row => row.Copy());
    }

    /// <summary>Raised after every rebuild of the rows, once the enable flags are new; the cook buttons look pressable or not by them.</summary>
    public event Action? Refreshed;

    /// <summary>Reloads the material counts and rebuilds every dish row.</summary>
    public void PUB_Open()
    {
        for (int i = 0; i < m_MaterialHave.Length; i++)
        {
            m_MaterialHave[i] = SaveKeys.Material((MATERIAL_TYPE)i).Read(Store, 0);
        }

        foreach (ItemRow<CookingRecipe, CookingDishWidgets> row in _rows.All)
        {
            ShowRow(row);
        }

        Refreshed?.Invoke();
    }

    private ICookingBag? _bag;

    private ICookingBag Bag => _bag ??= CookingBagChoice.Link(m_ITM, Scene);

    private void ShowRow(ItemRow<CookingRecipe, CookingDishWidgets> row)
    {
        CookingRecipe recipe = row.Line;
        CookingDishWidgets widgets = row.Widgets;
        int count = Bag.GetCount(recipe.Dish);
        if (count >= CookingRecipe.Cap)
        {
            LanguageText.Set(widgets.Have, m_Have[m_lang] + CookingTexts.FullCount, m_lang);
            LanguageText.Set(widgets.Recipe, m_ExpFullCommonMes[m_lang], m_lang);
            row.Allowed = false;
            return;
        }

        int meat = Bag.GetCount(FOOD_TYPE.FRASH_MEAT);
        string line = CookingRecipeLine.Build(
            recipe, meat, m_MaterialHave, m_lang, m_ExpCommonMes[m_lang], m_meatName[m_lang], m_ItemNameStr, out bool covered);
        LanguageText.Set(widgets.Have, m_Have[m_lang] + count.ToString(CultureInfo.InvariantCulture), m_lang);
        LanguageText.Set(widgets.Recipe, line, m_lang);
        row.Allowed = covered;
    }
}
