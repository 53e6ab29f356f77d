using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// Builds the workshop window (toggle "KoubouWindow", switched off): a title, the scrolling list
/// "KoubouList" of five tool rows (picture, name, level, recipe line, upgrade button) and a close
/// button. Opening the window runs its refresh.
/// </summary>
public static class KoubouWindowRig
{
    /// <summary>The upgrade button's caption.</summary>
    public static readonly LocalizedText UpgradeCaption = new("強化", "LV UP", "升级", "강화");

    public static KoubouWindow Build(Scene scene, SceneObject windowsCanvas)
    {
        SceneObject window = KoubouWindowRigParts.Window(scene, windowsCanvas, KoubouWindow.ToggleName);
        var koubou = window.Add<KoubouWindow>();
        koubou.m_TitleText = KoubouWindowRigParts.Title(scene, window, "KoubouTitle");
        SceneObject content = KoubouWindowRigParts.List(scene, window, KoubouWindow.ListName);
        float top = ScreenParts.TopLeftOf(content).Y;
        int language = LanguageIndex.Read(scene.Services.Store);
        foreach (TOOL_TYPE tool in KoubouWindow.Tools)
        {
            AddRow(scene, content, koubou, tool, top, language);
            top += KoubouWindowRigParts.RowHeight + KoubouWindowRigParts.RowSpacing;
        }

        // The focus starts on the first upgrade the materials pay for: the one a player came to make.
        window.Add(new FocusScope
        {
            FirstFocus = () => KoubouWindow.Tools.Where(koubou.UpdateOk).Select(t => window.Descendant(SceneNames.UpgradeButtonPrefix + t)).FirstOrDefault(),
        });
        var toggle = window.Add(new WindowToggle { ToggleName = KoubouWindow.ToggleName });
        toggle.BindOpen(koubou, nameof(KoubouWindow.PUB_Open));
        KoubouWindowRigParts.OpensAtTheTop(toggle, content);
        KoubouWindowRigParts.CloseButton(scene, window, toggle, "KoubouCloseButton");
        window.SetActive(false);
        return koubou;
    }

    /// <summary>The picture of a tool, as the item bag lists it.</summary>
    public static string ToolSprite(TOOL_TYPE tool) => ItemPictures.Tool(tool);

    /// <summary>The operation each tool's upgrade button runs.</summary>
    public static string UpgradeOperation(TOOL_TYPE tool) => tool switch
    {
        TOOL_TYPE.NIFE => nameof(KoubouWindow.BTN_UpdateNife),
        TOOL_TYPE.AXE => nameof(KoubouWindow.BTN_UpdateAxe),
        TOOL_TYPE.HAMMER => nameof(KoubouWindow.BTN_UpdateHammer),
        TOOL_TYPE.SWORD => nameof(KoubouWindow.BTN_UpdateSword),
        _ => nameof(KoubouWindow.BTN_UpdateMail),
    };

    private static void AddRow(Scene scene, SceneObject content, KoubouWindow koubou, TOOL_TYPE tool, float top, int language)
    {
        string id = tool.ToString();
        SceneObject row = KoubouWindowRigParts.Row(scene, content, "KoubouRow" + id, top);
        Image picture = KoubouWindowRigParts.Picture(scene, row, "KoubouImg" + id, ToolSprite(tool), top);
        Text name = KoubouWindowRigParts.Name(scene, row, "KoubouName" + id, top);
        Text level = KoubouWindowRigParts.Detail(scene, row, "KoubouLV" + id, top);
        Text recipe = KoubouWindowRigParts.Recipe(scene, row, "KoubouExp" + id, top);
        Button upgrade = KoubouWindowRigParts.RowButton(scene, row, SceneNames.UpgradeButtonPrefix + id, top, UpgradeCaption[language], language);
        upgrade.Bind(koubou, UpgradeOperation(tool));

        // A tool whose materials are short, or at its last level, looks dimmed; it still takes the focus and the press, which the window turns down.
        koubou.Refreshed += () => upgrade.LooksDisabled = !koubou.UpdateOk(tool);

        switch (tool)
        {
            case TOOL_TYPE.NIFE: (koubou.m_KnifeNameText, koubou.m_KnifeLVText, koubou.m_KnifeEXPText, koubou.m_KnifeImg) = (name, level, recipe, picture); break;
            case TOOL_TYPE.AXE: (koubou.m_AxeNameText, koubou.m_AxeLVText, koubou.m_AxeEXPText, koubou.m_AxeImg) = (name, level, recipe, picture); break;
            case TOOL_TYPE.HAMMER: (koubou.m_HammerNameText, koubou.m_HammerLVText, koubou.m_HammerEXPText, koubou.m_HammerImg) = (name, level, recipe, picture); break;
            case TOOL_TYPE.SWORD: (koubou.m_SwordNameText, koubou.m_SwordLVText, koubou.m_SwordEXPText, koubou.m_SwordImg) = (name, level, recipe, picture); break;
            default: (koubou.m_MailNameText, koubou.m_MailLVText, koubou.m_MailEXPText, koubou.m_MailImg) = (name, level, recipe, picture); break;
        }
    }
}
