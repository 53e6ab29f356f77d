/*
 * Assembles the workshop window as scene objects and hands back its KoubouWindow component with
 * the text and image fields filled in. Build makes the panel, title and list, then calls AddRow
 * for each entry of KoubouWindow.Tools, carrying a running top edge down the list. AddRow creates
 * one row's parts, binds its button to an operation by name, and stores the parts in that tool's
 * fields. The toggle comes after the content, and the window is switched off last.
 */
using System.Globalization;
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting;
using Thistlewick.Game.Screens;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// Builds the workshop window (toggle "KoubouWindow", switched off): a title, the scrolling list
/// "KoubouList" of five tool rows (picture, name, level, recipe line, upgrade button) and a close
/// button. Opening the window runs its refresh.
/// </summary>
public static class KoubouWindowRig
{
    public const string UpgradeCaption = "LV UP";

    public static KoubouWindow Build(Scene scene, SceneObject windowsCanvas)
    {
        SceneObject window = KoubouWindowRigParts.Window(scene, windowsCanvas, KoubouWindow.ToggleName);
        var koubou = window.Add<KoubouWindow>();
        koubou.m_TitleText = KoubouWindowRigParts.Title(scene, window, "KoubouTitle");
        SceneObject content = KoubouWindowRigParts.List(scene, window, KoubouWindow.ListName);
        // Rows are placed by hand from this edge, so the step below has to equal the row height
        // plus the spacing given to the list's VerticalLayout: 140 + 8 puts each row 148 under the
        // one before.
        float top = ScreenParts.TopLeftOf(content).Y;
        foreach (TOOL_TYPE tool in KoubouWindow.Tools)
        {
            AddRow(scene, content, koubou, tool, top);
            top += KoubouWindowRigParts.RowHeight + KoubouWindowRigParts.RowSpacing;
        }

        var toggle = window.Add(new WindowToggle { ToggleName = KoubouWindow.ToggleName });
        // Bound by method name, so PUB_Open runs on opening and can refresh the rows filled above.
        toggle.BindOpen(koubou, nameof(KoubouWindow.PUB_Open));
        KoubouWindowRigParts.CloseButton(scene, window, toggle, "KoubouCloseButton");
        window.SetActive(false);
        return koubou;
    }

    /// <summary>The picture of a tool, as the item bag lists it.</summary>
    public static string ToolSprite(TOOL_TYPE tool) => "item_tool_" + ((int)tool).ToString(CultureInfo.InvariantCulture);

    /// <summary>The operation each tool's upgrade button runs.</summary>
    public static string UpgradeOperation(TOOL_TYPE tool) => tool switch
    {
        TOOL_TYPE.NIFE => nameof(KoubouWindow.BTN_UpdateNife),
        TOOL_TYPE.AXE => nameof(KoubouWindow.BTN_UpdateAxe),
        TOOL_TYPE.HAMMER => nameof(KoubouWindow.BTN_UpdateHammer),
        TOOL_TYPE.SWORD => nameof(KoubouWindow.BTN_UpdateSword),
        _ => nameof(KoubouWindow.BTN_UpdateMail),
    };

    private static void AddRow(Scene scene, SceneObject content, KoubouWindow koubou, TOOL_TYPE tool, float top)
    {
        // The enum name becomes part of each object name, for example "KoubouRowNIFE", so renaming
        // an enum member renames these objects too.
        string id = tool.ToString();
        SceneObject row = KoubouWindowRigParts.Row(scene, content, "KoubouRow" + id, top);
        float middle = top + (KoubouWindowRigParts.RowHeight / 2);
        Image picture = KoubouWindowRigParts.Picture(scene, row, "KoubouImg" + id, ToolSprite(tool), top);
        // Positions are centres in the unscrolled canvas, not offsets within the row. Across, the
        // picture covers 172 to 268, name and level 280 to 500, and the recipe 510 to 930, leaving
        // the right end for the button.
        Text name = KoubouWindowRigParts.LeftText(scene, row, "KoubouName" + id, new Vector2(390, middle - 30), new Vector2(220, 40), 26);
        Text level = KoubouWindowRigParts.LeftText(scene, row, "KoubouLV" + id, new Vector2(390, middle + 25), new Vector2(220, 40));
        Text recipe = KoubouWindowRigParts.LeftText(scene, row, "KoubouExp" + id, new Vector2(720, middle), new Vector2(420, 110), 22);
        ScreenParts.TextButton(scene, row, "KoubouUp" + id, new Vector2(1030, middle), UpgradeCaption, 130)
            .Bind(koubou, UpgradeOperation(tool));

        switch (tool)
        {
            case TOOL_TYPE.NIFE: (koubou.m_KnifeNameText, koubou.m_KnifeLVText, koubou.m_KnifeEXPText, koubou.m_KnifeImg) = (name, level, recipe, picture); break;
            case TOOL_TYPE.AXE: (koubou.m_AxeNameText, koubou.m_AxeLVText, koubou.m_AxeEXPText, koubou.m_AxeImg) = (name, level, recipe, picture); break;
            case TOOL_TYPE.HAMMER: (koubou.m_HammerNameText, koubou.m_HammerLVText, koubou.m_HammerEXPText, koubou.m_HammerImg) = (name, level, recipe, picture); break;
            case TOOL_TYPE.SWORD: (koubou.m_SwordNameText, koubou.m_SwordLVText, koubou.m_SwordEXPText, koubou.m_SwordImg) = (name, level, recipe, picture); break;
            // Any tool without its own case lands here and in the fallback of UpgradeOperation, so
            // a new tool needs a case in both; otherwise its row would replace the mail row's
            // references.
            default: (koubou.m_MailNameText, koubou.m_MailLVText, koubou.m_MailEXPText, koubou.m_MailImg) = (name, level, recipe, picture); break;
        }
    }
}
