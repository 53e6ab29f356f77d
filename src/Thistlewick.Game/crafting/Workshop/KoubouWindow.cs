using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>
/// The workshop: spends materials to raise the knife, axe, hammer, sword and mail one level per
/// press, up to level 10. Every opening and every upgrade rebuilds the five rows; the buttons act
/// only on what the last rebuild allowed.
/// </summary>
public sealed partial class KoubouWindow : Component
{
    public const string ToggleName = SceneNames.KoubouWindow;
    public const string ListName = SceneNames.KoubouList;

    public Text? m_TitleText;
    public Text? m_KnifeNameText;
    public Text? m_AxeNameText;
    public Text? m_HammerNameText;
    public Text? m_SwordNameText;
    public Text? m_MailNameText;
    public Text? m_KnifeLVText;
    public Text? m_AxeLVText;
    public Text? m_HammerLVText;
    public Text? m_SwordLVText;
    public Text? m_MailLVText;
    public Text? m_KnifeEXPText;
    public Text? m_AxeEXPText;
    public Text? m_HammerEXPText;
    public Text? m_SwordEXPText;
    public Text? m_MailEXPText;
    public Image? m_KnifeImg;
    public Image? m_AxeImg;
    public Image? m_HammerImg;
    public Image? m_SwordImg;
    public Image? m_MailImg;

    public int m_lang;
    public IHero? m_PLC;

    public LocalizedGrid m_WeponName = ToolTexts.Names;
    public LocalizedText m_ExpCommonMes = KoubouTexts.ExpCommon;
    public LocalizedGrid m_ItemNameStr = MaterialTexts.Names;
    public LocalizedText m_koubou = KoubouTexts.Title;

    public MUST_MATERIAL_INFO[] m_KnifeMat = KnifeRecipes();
    public MUST_MATERIAL_INFO[] m_AxeMat = AxeRecipes();
    public MUST_MATERIAL_INFO[] m_HammerMat = HammerRecipes();
    public MUST_MATERIAL_INFO[] m_SwordMat = SwordRecipes();
    public MUST_MATERIAL_INFO[] m_MailMat = MailRecipes();

    public int[] m_MaterialHave = new int[(int)MATERIAL_TYPE.NUM];

    public bool m_nifeUpdateOk;
    public bool m_axeUpdateOk;
    public bool m_hammerUpdateOk;
    public bool m_swordUpdateOk;
    public bool m_mailUpdateOk;

    /// <summary>The five tools with levels, in row order.</summary>
    public static readonly IReadOnlyList<TOOL_TYPE> Tools = [TOOL_TYPE.NIFE, TOOL_TYPE.AXE, TOOL_TYPE.HAMMER, TOOL_TYPE.SWORD, TOOL_TYPE.MAIL];

    protected override void OnCreate()
    {
        m_PLC = this.HandedOrFoundByTag(m_PLC, SceneNames.PlayerTag);
        _hero = KoubouHeroFinder.Link(m_PLC, Scene);
        m_lang = LanguageIndex.Read(Store);
        LanguageText.Set(m_TitleText, m_koubou[m_lang], m_lang);
        foreach (TOOL_TYPE tool in Tools)
        {
            LanguageText.Set(Widgets(tool).Name, m_WeponName[m_lang, (int)tool], m_lang);
        }
    }

    protected override void OnCopied() => m_MaterialHave = (int[])m_MaterialHave.Clone();

    /// <summary>Raised after every rebuild of the rows, once the enable flags are new; the upgrade buttons look pressable or not by them.</summary>
    public event Action? Refreshed;

    /// <summary>Reloads the material counts and rebuilds the five tool rows.</summary>
    public void PUB_Open()
    {
        for (int i = 0; i < m_MaterialHave.Length; i++)
        {
            m_MaterialHave[i] = SaveKeys.Material((MATERIAL_TYPE)i).Read(Store, SaveKeys.MaterialNeverObtained);
        }

        foreach (TOOL_TYPE tool in Tools)
        {
            KoubouToolRow row = KoubouToolRow.Build(
                Hero.GetLevel(tool),
                Recipes(tool),
                m_MaterialHave,
                m_lang,
                m_ExpCommonMes[m_lang],
                m_WeponName[m_lang, (int)tool],
                m_ItemNameStr);
            SetUpdateOk(tool, row.UpgradeOk);
            Widgets(tool).Show(row, m_lang);
        }

        Refreshed?.Invoke();
    }

    private IKoubouHero? _hero;

    private IKoubouHero Hero => _hero ??= KoubouHeroFinder.Link(m_PLC, Scene);

    public MUST_MATERIAL_INFO[] Recipes(TOOL_TYPE tool) => tool switch
    {
        TOOL_TYPE.NIFE => m_KnifeMat,
        TOOL_TYPE.AXE => m_AxeMat,
        TOOL_TYPE.HAMMER => m_HammerMat,
        TOOL_TYPE.SWORD => m_SwordMat,
        TOOL_TYPE.MAIL => m_MailMat,
        _ => throw new ArgumentOutOfRangeException(nameof(tool), tool, "The workshop makes only the five tools with levels."),
    };

    private KoubouToolWidgets Widgets(TOOL_TYPE tool) => tool switch
    {
        TOOL_TYPE.NIFE => new(m_KnifeNameText, m_KnifeLVText, m_KnifeEXPText, m_KnifeImg),
        TOOL_TYPE.AXE => new(m_AxeNameText, m_AxeLVText, m_AxeEXPText, m_AxeImg),
        TOOL_TYPE.HAMMER => new(m_HammerNameText, m_HammerLVText, m_HammerEXPText, m_HammerImg),
        TOOL_TYPE.SWORD => new(m_SwordNameText, m_SwordLVText, m_SwordEXPText, m_SwordImg),
        _ => new(m_MailNameText, m_MailLVText, m_MailEXPText, m_MailImg),
    };
}
