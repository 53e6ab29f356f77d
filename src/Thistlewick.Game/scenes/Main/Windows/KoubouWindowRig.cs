using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// Builds the workshop window (toggle "KoubouWindow", switched off): a title, the scrolling list
/// "KoubouList" with one row per tool of <see cref="WorkshopTools"/> (picture, name, level, recipe
/// line, upgrade button) and a close button. Opening the window runs its refresh.
/// </summary>
public static class KoubouWindowRig
{
    /// <summary>The upgrade button's caption.</summary>
    public static readonly LocalizedText UpgradeCaption = new("強化", "LV UP", "升级", "강화");

    public static KoubouWindow Build(Scene scene, SceneObject windowsCanvas, KoubouWindowRigLinks? links = null)
    {
        SceneObject window = KoubouWindowRigParts.Window(scene, windowsCanvas, KoubouWindow.ToggleName);
        var koubou = window.Add(new KoubouWindow { m_PLC = links?.Hero });
        koubou.m_TitleText = KoubouWindowRigParts.Title(scene, window, "KoubouTitle");
        SceneObject content = KoubouWindowRigParts.List(scene, window, KoubouWindow.ListName);
        float top = ScreenParts.TopLeftOf(content).Y;
        int language = LanguageIndex.Read(scene.Services.Store);
        var upgrades = new List<(TOOL_TYPE Tool, Button Button)>();
        foreach (WorkshopTool tool in WorkshopTools.Rows.All)
        {
            upgrades.Add((tool.Tool, AddRow(scene, content, koubou, tool, top, language)));
            top += KoubouWindowRigParts.RowHeight + KoubouWindowRigParts.RowSpacing;
        }

        // The focus starts on the first upgrade the materials pay for: the one a player came to make.
        window.Add(new FocusScope
        {
            FirstFocus = () => upgrades.Where(u => koubou.UpdateOk(u.Tool)).Select(u => u.Button.Owner).FirstOrDefault(),
        });
        var toggle = window.Add(new WindowToggle { ToggleName = KoubouWindow.ToggleName });
        toggle.Opened += _ => koubou.PUB_Open();
        KoubouWindowRigParts.OpensAtTheTop(toggle, content);
        KoubouWindowRigParts.CloseButton(scene, window, toggle, "KoubouCloseButton");
        window.SetActive(false);
        return koubou;
    }

    /// <summary>One tool's row; its upgrade button is returned for the focus to start on.</summary>
    private static Button AddRow(Scene scene, SceneObject content, KoubouWindow koubou, WorkshopTool tool, float top, int language)
    {
        string id = tool.Id;
        SceneObject row = KoubouWindowRigParts.Row(scene, content, "KoubouRow" + id, top);
        Image picture = KoubouWindowRigParts.Picture(scene, row, "KoubouImg" + id, tool.Picture, top);
        Text name = KoubouWindowRigParts.Name(scene, row, "KoubouName" + id, top);
        Text level = KoubouWindowRigParts.Detail(scene, row, "KoubouLV" + id, top);
        Text recipe = KoubouWindowRigParts.Recipe(scene, row, "KoubouExp" + id, top);
        Button upgrade = KoubouWindowRigParts.RowButton(scene, row, SceneNames.UpgradeButtonPrefix + id, top, UpgradeCaption[language], language);
        upgrade.Clicked += _ => koubou.Upgrade(tool.Tool);

        // A tool whose materials are short, or at its last level, looks dimmed; it still takes the focus and the press, which the window turns down.
        koubou.Refreshed += () => upgrade.LooksDisabled = !koubou.UpdateOk(tool.Tool);
        koubou.Row(tool.Tool).Widgets = new KoubouToolWidgets(name, level, recipe, picture);
        return upgrade;
    }
}
