using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>
/// The workshop: spends materials to raise the knife, axe, hammer, sword and mail one level per
/// press, up to level 10. Every opening and every upgrade rebuilds the rows, one per tool of
/// <see cref="WorkshopTools"/>; the buttons act only on what the last rebuild allowed.
/// </summary>
public sealed partial class KoubouWindow : Component
{
    public const string ToggleName = SceneNames.KoubouWindow;
    public const string ListName = SceneNames.KoubouList;

    public Text? m_TitleText;

    public int m_lang;

    /// <summary>The hero whose levels the workshop raises, handed over by the scene's builder; without one it works on the saved levels.</summary>
    public IHero? m_PLC;

    public LocalizedGrid m_WeponName = ToolTexts.Names;
    public LocalizedText m_ExpCommonMes = KoubouTexts.ExpCommon;
    public LocalizedGrid m_ItemNameStr = MaterialTexts.Names;
    public LocalizedText m_koubou = KoubouTexts.Title;

    public int[] m_MaterialHave = new int[(int)MATERIAL_TYPE.NUM];

    private EnumRows<TOOL_TYPE, ItemRow<WorkshopTool, KoubouToolWidgets>> _rows = WorkshopTools.Rows.Select(tool => new ItemRow<WorkshopTool, KoubouToolWidgets>(tool));

    /// <summary>The five tools with levels, in row order.</summary>
    public static IReadOnlyList<TOOL_TYPE> Tools => WorkshopTools.Tools;

    /// <summary>The tool's row in this window; throws for anything the workshop does not make.</summary>
    public ItemRow<WorkshopTool, KoubouToolWidgets> Row(TOOL_TYPE tool) => _rows[tool];

    public IReadOnlyList<MUST_MATERIAL_INFO> Recipes(TOOL_TYPE tool) => Row(tool).Line.Recipes;

    protected override void OnCreate()
    {
        _hero = KoubouHeroChoice.Link(m_PLC, Scene);
        m_lang = LanguageIndex.Read(Store);
        LanguageText.Set(m_TitleText, m_koubou[m_lang], m_lang);
        foreach (ItemRow<WorkshopTool, KoubouToolWidgets> row in _rows.All)
        {
            LanguageText.Set(row.Widgets.Name, m_WeponName[m_lang, row.Line.NameColumn], m_lang);
        }
    }

    /// <summary>A copy keeps its own counts and flags.</summary>
    protected override void OnCopied()
    {
        m_MaterialHave = (int[])m_MaterialHave.Clone();
        _rows = _rows.Select(row => row.Copy());
    }

    /// <summary>Raised after every rebuild of the rows, once the enable flags are new; the upgrade buttons look pressable or not by them.</summary>
    public event Action? Refreshed;

    /// <summary>Reloads the material counts and rebuilds every tool row.</summary>
    public void PUB_Open()
    {
        for (int i = 0; i < m_MaterialHave.Length; i++)
        {
            m_MaterialHave[i] = SaveKeys.Material((MATERIAL_TYPE)i).Read(Store, SaveKeys.MaterialNeverObtained);
        }

        foreach (ItemRow<WorkshopTool, KoubouToolWidgets> slot in _rows.All)
        {
            KoubouToolRow row = KoubouToolRow.Build(
                Hero.GetLevel(slot.Line.Tool),
                slot.Line.Recipes,
                m_MaterialHave,
                m_lang,
                m_ExpCommonMes[m_lang],
                m_WeponName[m_lang, slot.Line.NameColumn],
                m_ItemNameStr);
            slot.Allowed = row.UpgradeOk;
            slot.Widgets.Show(row, m_lang);
        }

        Refreshed?.Invoke();
    }

    private IKoubouHero? _hero;

    private IKoubouHero Hero => _hero ??= KoubouHeroChoice.Link(m_PLC, Scene);
}
