/*
 * Gives fixed names to the parts of the five tool rows; nothing is stored here, so each read goes
 * through Row, Recipes or UpdateOk to the window's current rows. PUB_Open rebuilds what the
 * widgets show and the flags.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>
/// The workshop's long-standing per-tool names for the parts of its rows, as read-only views of
/// <see cref="Row"/>. A new tool needs none of these: its row is all there is.
/// </summary>
public sealed partial class KoubouWindow
{
    /// <summary>
    /// OnCreate writes the tool's real name here, but PUB_Open replaces it with "???" while the
    /// level is 0 or below.
    /// </summary>
    public Text? m_KnifeNameText => Row(TOOL_TYPE.NIFE).Widgets.Name;
    public Text? m_AxeNameText => Row(TOOL_TYPE.AXE).Widgets.Name;
    public Text? m_HammerNameText => Row(TOOL_TYPE.HAMMER).Widgets.Name;
    public Text? m_SwordNameText => Row(TOOL_TYPE.SWORD).Widgets.Name;
    public Text? m_MailNameText => Row(TOOL_TYPE.MAIL).Widgets.Name;
    /// <summary>
    /// Shows the level the next upgrade reaches, so a tool at level 3 reads 4; from level 10 it
    /// shows LevelMax.
    /// </summary>
    public Text? m_KnifeLVText => Row(TOOL_TYPE.NIFE).Widgets.Level;
    public Text? m_AxeLVText => Row(TOOL_TYPE.AXE).Widgets.Level;
    public Text? m_HammerLVText => Row(TOOL_TYPE.HAMMER).Widgets.Level;
    public Text? m_SwordLVText => Row(TOOL_TYPE.SWORD).Widgets.Level;
    public Text? m_MailLVText => Row(TOOL_TYPE.MAIL).Widgets.Level;
    public Text? m_KnifeEXPText => Row(TOOL_TYPE.NIFE).Widgets.Recipe;
    public Text? m_AxeEXPText => Row(TOOL_TYPE.AXE).Widgets.Recipe;
    public Text? m_HammerEXPText => Row(TOOL_TYPE.HAMMER).Widgets.Recipe;
    public Text? m_SwordEXPText => Row(TOOL_TYPE.SWORD).Widgets.Recipe;
    public Text? m_MailEXPText => Row(TOOL_TYPE.MAIL).Widgets.Recipe;
    /// <summary>
    /// PUB_Open tints the picture white from level 1 and black below that.
    /// </summary>
    public Image? m_KnifeImg => Row(TOOL_TYPE.NIFE).Widgets.Picture;
    public Image? m_AxeImg => Row(TOOL_TYPE.AXE).Widgets.Picture;
    public Image? m_HammerImg => Row(TOOL_TYPE.HAMMER).Widgets.Picture;
    public Image? m_SwordImg => Row(TOOL_TYPE.SWORD).Widgets.Picture;
    public Image? m_MailImg => Row(TOOL_TYPE.MAIL).Widgets.Picture;

    /// <summary>
    /// Indexed by the current level: entry 0 pays for level 1 and entry 9 for level 10.
    /// </summary>
    public IReadOnlyList<MUST_MATERIAL_INFO> m_KnifeMat => Recipes(TOOL_TYPE.NIFE);
    public IReadOnlyList<MUST_MATERIAL_INFO> m_AxeMat => Recipes(TOOL_TYPE.AXE);
    public IReadOnlyList<MUST_MATERIAL_INFO> m_HammerMat => Recipes(TOOL_TYPE.HAMMER);
    public IReadOnlyList<MUST_MATERIAL_INFO> m_SwordMat => Recipes(TOOL_TYPE.SWORD);
    public IReadOnlyList<MUST_MATERIAL_INFO> m_MailMat => Recipes(TOOL_TYPE.MAIL);

    /// <summary>
    /// Reflects the last PUB_Open, so Upgrade still checks the level and the payment after reading
    /// it.
    /// </summary>
    public bool m_nifeUpdateOk => UpdateOk(TOOL_TYPE.NIFE);
    public bool m_axeUpdateOk => UpdateOk(TOOL_TYPE.AXE);
    public bool m_hammerUpdateOk => UpdateOk(TOOL_TYPE.HAMMER);
    public bool m_swordUpdateOk => UpdateOk(TOOL_TYPE.SWORD);
    public bool m_mailUpdateOk => UpdateOk(TOOL_TYPE.MAIL);
}
