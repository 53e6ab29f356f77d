using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Crafting.ItemBag;

/// <summary>
/// The item bag: foods to eat, equipment with its levels (the mantle and the mask are put on and
/// taken off here), and materials with their counts. It owns the live food counts, which the
/// animals and the kitchen change directly and write to the store themselves. Widgets are the
/// scene's; the window rebuilds them in <see cref="PUB_Open"/> each time it opens.
/// </summary>
public sealed partial class ItemWindow : Component
{
    public const string ToggleName = SceneNames.ItemWindow;
    public const string FoodListName = SceneNames.FoodList;
    public const string WeponListName = SceneNames.WeponList;
    public const string MaterialListName = SceneNames.MaterialList;
    public const string FoodTabName = SceneNames.FoodTab;
    public const string WeponTabName = SceneNames.WeponTab;
    public const string MaterialTabName = SceneNames.MaterialTab;

    public SceneObject? m_FoodList;
    public SceneObject? m_WeponList;
    public SceneObject? m_MaterialList;
    public Image? m_FoodTabImg;
    public Image? m_WeponTabImg;
    public Image? m_MateriaTabImg;

    /// <summary>The selected tab's colour (orange); the other tabs are white.</summary>
    public Rgba m_ActiveColor = new(1f, 0.7f, 0f, 1f);

    public Text? m_TitleText;
    public Text? m_FoodTabText;
    public Text? m_WeponTabText;
    public Text? m_MaterialTabText;
    public LocalizedText m_Title = ItemBagTexts.Title;
    public LocalizedGrid m_Tab = ItemBagTexts.Tabs;

    public Text[] m_FoodNameText = [];
    public Text[] m_FoodHaveText = [];
    public Text[] m_FoodExpText = [];
    public LocalizedGrid m_FoodName = FoodTexts.Names;
    public LocalizedText m_FoodHave = ItemBagTexts.Have;
    public LocalizedGrid m_FoodExp = FoodTexts.Descriptions;

    public Text[] m_ToolNameText = [];
    public Text[] m_ToolLVText = [];
    public Text[] m_ToolExpText = [];
    public Image[] m_ToolImg = [];
    public LocalizedGrid m_ToolName = ToolTexts.Names;
    public LocalizedGrid m_ToolExp = ToolTexts.Descriptions;

    public Image[] m_MatImg = [];
    public Text[] m_MatNameText = [];
    public Text[] m_MatHaveText = [];
    public Text[] m_MatExpText = [];
    public LocalizedGrid m_MatName = MaterialTexts.Names;
    public LocalizedText m_MatHave = ItemBagTexts.Have;
    public LocalizedGrid m_MatExp = MaterialTexts.Descriptions;

    /// <summary>1 while the mask is worn, else 0.</summary>
    public int m_Mask;

    /// <summary>1 while the mantle is worn, else 0.</summary>
    public int m_Mant;

    /// <summary>Switched off once the mask is owned (the same object the hidden dungeon's last floor switches).</summary>
    public SceneObject? m_Senser;

    /// <summary>Switched on once the mask is owned.</summary>
    public SceneObject? m_Block;

    public int m_lang;
    public IItemBagHero? m_PLC;

    protected override void OnCreate()
    {
        WarnWithoutHero();
        LoadFoodCounts();
        m_lang = LanguageIndex.Read(Store);
        WriteFixedTexts();
        if (SaveKeys.Mask.IsOn(Store))
        {
            m_Senser?.SetActive(false);
            m_Block?.SetActive(true);
        }
    }

    private void WarnWithoutHero()
    {
        if (m_PLC is null)
        {
            Services.Diagnostics.Warn("The item bag was handed no hero: eating is off and levels come from the store.");
        }
    }

    /// <summary>Title, tab captions, food names and descriptions: only the counts change later.</summary>
    private void WriteFixedTexts()
    {
        ItemWidgets.SetLanguage(m_lang, [m_TitleText, m_FoodTabText, m_WeponTabText, m_MaterialTabText],
            m_FoodNameText, m_FoodHaveText, m_FoodExpText, m_ToolNameText, m_ToolLVText, m_ToolExpText,
            m_MatNameText, m_MatHaveText, m_MatExpText);
        m_TitleText?.Content = m_Title[m_lang];
        m_FoodTabText?.Content = m_Tab[m_lang, 0];
        m_WeponTabText?.Content = m_Tab[m_lang, 1];
        m_MaterialTabText?.Content = m_Tab[m_lang, 2];
        int rows = Math.Min(m_FoodNameText.Length, m_FoodName.EntryCount);
        for (int i = 0; i < rows; i++)
        {
            ItemWidgets.SetText(m_FoodNameText, i, m_FoodName[m_lang, i]);
            ItemWidgets.SetText(m_FoodExpText, i, m_FoodExp[m_lang, i]);
        }
    }
}
