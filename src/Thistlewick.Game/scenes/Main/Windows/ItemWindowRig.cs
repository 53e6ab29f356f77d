using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Focus;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// Builds the item bag: the window (toggle "ItemWindow", switched off until opened) with its
/// title, three tabs and three scrolling lists, and the bag button on the HUD. The window's texts
/// are written by <see cref="ItemWindow"/> itself; the rig only makes and wires the widgets.
/// </summary>
public static partial class ItemWindowRig
{
    private const float PanelLeft = 160f;
    private const float PanelTop = 50f;
    private const float PanelWidth = 960f;
    private const float PanelHeight = 620f;
    private const float HeaderTop = PanelTop + ScreenParts.FrameWidth + 6;
    private const float HeaderHeight = 48f;
    private const float TabTop = HeaderTop + HeaderHeight + 10;
    private const float TabWidth = 200f;
    private const float TabHeight = 52f;
    private static readonly Rgba Backdrop = ScreenParts.DimColour;

    /// <param name="scene">The main scene being built.</param>
    /// <param name="windowsCanvas">The canvas the windows live on.</param>
    /// <param name="hudCanvas">The canvas of the always-shown controls, for the bag button.</param>
    /// <param name="senser">The object switched off once the mask is owned (the hidden dungeon's sensor).</param>
    /// <param name="block">The object switched on once the mask is owned (the hidden dungeon's block).</param>
    /// <param name="hero">When given, the bag's eat buttons become the hero's list of food buttons, which it locks while it eats.</param>
    public static ItemWindowRigParts Build(Scene scene, SceneObject windowsCanvas, SceneObject hudCanvas, SceneObject? senser = null, SceneObject? block = null, MainPlayerController? hero = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        SceneObject root = ScreenParts.Box(scene, windowsCanvas, ItemWindow.ToggleName, Vector2.Zero, GameCanvas.Size, ScreenParts.TopLeft);
        root.Add(new Image { Colour = Backdrop, BlocksPointer = true });
        var window = root.Add(new ItemWindow { m_Senser = senser, m_Block = block });
        var toggle = root.Add(new WindowToggle { ToggleName = ItemWindow.ToggleName });
        toggle.BindOpen(window.PUB_Open);
        // Every opening starts on the foods, whoever opens the bag.
        toggle.Opened += _ => window.BTN_Open();

        SceneObject panel = ScreenParts.Box(scene, root, "Panel", new Vector2(PanelLeft, PanelTop), new Vector2(PanelWidth, PanelHeight), ScreenParts.TopLeft);
        ScreenParts.AddFrame(scene, panel);
        window.m_TitleText = ItemWindowRigWidgets.Label(scene, panel, "Title", PanelLeft + 100, HeaderTop, PanelWidth - 200, HeaderHeight, 34, TextAlign.Centre);
        window.m_TitleText.VerticalAlign = TextVerticalAlign.Middle;
        Button close = BuildCloseButton(scene, panel, toggle);
        IReadOnlyList<Button> tabs = BuildTabs(scene, panel, window);

        var foods = new ItemWindowRigList(scene, panel, ItemWindow.FoodListName);
        var wepons = new ItemWindowRigList(scene, panel, ItemWindow.WeponListName);
        var materials = new ItemWindowRigList(scene, panel, ItemWindow.MaterialListName);
        Button[] foodButtons = BuildFoodRows(scene, foods, window);
        (Button mant, Button mask) = BuildToolRows(scene, wepons, window);
        BuildMaterialRows(scene, materials, window);
        (window.m_FoodList, window.m_WeponList, window.m_MaterialList) = (foods.Panel, wepons.Panel, materials.Panel);
        window.m_PLC = hero is null ? null : new MainPlayerBagHero(hero);

        hero?.m_FoodBtn = foodButtons;
        (Button bag, Text bagCaption) = BuildBagButton(scene, hudCanvas, toggle);
        root.SetActive(false);
        return new ItemWindowRigParts(window, toggle, bag, bagCaption, close, tabs, foodButtons, mant, mask,
            [foods.Scroll, wepons.Scroll, materials.Scroll]);
    }

    private static Button BuildCloseButton(Scene scene, SceneObject panel, WindowToggle toggle)
    {
        // The right edge of the panel is 160 + 960 = 1120; taking off the frame, a 12 pixel margin
        // and the button's 64 pixel width gives its left edge.
        const float left = PanelLeft + PanelWidth - ScreenParts.FrameWidth - 12 - 64;
        Button close = ItemWindowRigWidgets.PlateButton(scene, panel, "CloseButton", left, HeaderTop, 64, HeaderHeight, SpriteNames.ButtonPlate);
        close.Owner.Add<FocusLast>();
        Text mark = ItemWindowRigWidgets.Label(scene, close.Owner, "Mark", left, HeaderTop, 64, HeaderHeight - 4, 28, TextAlign.Centre);
        mark.VerticalAlign = TextVerticalAlign.Middle;
        mark.Content = "X";
        // Goes through the toggle instead of deactivating the root, because the bag button reads
        // IsOn to decide between opening and closing.
        close.Clicked += _ => toggle.TurnOff();
        return close;
    }

    private static IReadOnlyList<Button> BuildTabs(Scene scene, SceneObject panel, ItemWindow window)
    {
        (string Name, Action Operation)[] tabs =
        [
            (ItemWindow.FoodTabName, window.BTN_FoodTab),
            (ItemWindow.WeponTabName, window.BTN_WeponTab),
            (ItemWindow.MaterialTabName, window.BTN_MaterialTab),
        ];
        var buttons = new List<Button>();
        var captions = new List<Text>();
        for (int i = 0; i < tabs.Length; i++)
        {
            float x = ItemWindowRigList.Left + (i * (TabWidth + 16));
            Button button = ItemWindowRigWidgets.PlateButton(scene, panel, tabs[i].Name, x, TabTop, TabWidth, TabHeight, SpriteNames.ButtonPlate);
            button.Bind(tabs[i].Operation);
            Text caption = ItemWindowRigWidgets.Label(scene, button.Owner, SceneNames.Caption, x, TabTop, TabWidth, TabHeight - 4, 26, TextAlign.Centre);
            caption.VerticalAlign = TextVerticalAlign.Middle;
            captions.Add(caption);
            buttons.Add(button);
        }

        (window.m_FoodTabText, window.m_WeponTabText, window.m_MaterialTabText) = (captions[0], captions[1], captions[2]);
        (window.m_FoodTabImg, window.m_WeponTabImg, window.m_MateriaTabImg) = (buttons[0].Owner.Get<Image>(), buttons[1].Owner.Get<Image>(), buttons[2].Owner.Get<Image>());
        return buttons;
    }

    /// <summary>One row per food, in <see cref="FOOD_TYPE"/> order, each eating its own food; a food without a line in the bag's food table throws.</summary>
    private static Button[] BuildFoodRows(Scene scene, ItemWindowRigList list, ItemWindow window)
    {
        var rows = new ItemWindowRigRow[(int)FOOD_TYPE.NUM];
        var foods = new FOOD_TYPE[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            foods[i] = EatableFood.Of((FOOD_TYPE)i).Food;
            rows[i] = new ItemWindowRigRow(scene, list, SceneNames.FoodRowPrefix + i, ItemPictures.Food(foods[i]));
        }

        window.m_FoodNameText = [.. rows.Select(r => r.Name)];
        window.m_FoodHaveText = [.. rows.Select(r => r.Count)];
        window.m_FoodExpText = [.. rows.Select(r => r.Description)];
        return [.. rows.Select((row, i) => row.MakeButton(() => window.Eat(foods[i])))];
    }

    /// <summary>One row per tool, in <see cref="TOOL_TYPE"/> order; a wearable reward's row puts it on and takes it off.</summary>
    private static (Button Mant, Button Mask) BuildToolRows(Scene scene, ItemWindowRigList list, ItemWindow window)
    {
        var rows = new ItemWindowRigRow[(int)TOOL_TYPE.NUM];
        for (int i = 0; i < rows.Length; i++)
        {
            rows[i] = new ItemWindowRigRow(scene, list, SceneNames.ToolRowPrefix + i, ItemPictures.Tool((TOOL_TYPE)i));
        }

        window.m_ToolNameText = [.. rows.Select(r => r.Name)];
        window.m_ToolLVText = [.. rows.Select(r => r.Count)];
        window.m_ToolExpText = [.. rows.Select(r => r.Description)];
        window.m_ToolImg = [.. rows.Select(r => r.Picture)];
        var wear = WearableReward.Rows.All.ToDictionary(r => r.Tool, r => rows[(int)r.Tool].MakeButton(() => window.ToggleWorn(r.Tool)));
        return (wear[TOOL_TYPE.MANT], wear[TOOL_TYPE.MASK]);
    }

    private static void BuildMaterialRows(Scene scene, ItemWindowRigList list, ItemWindow window)
    {
        var rows = new ItemWindowRigRow[(int)MATERIAL_TYPE.NUM];
        for (int i = 0; i < rows.Length; i++)
        {
            rows[i] = new ItemWindowRigRow(scene, list, SceneNames.MaterialRowPrefix + i, ItemPictures.Material((MATERIAL_TYPE)i));
        }

        window.m_MatNameText = [.. rows.Select(r => r.Name)];
        window.m_MatHaveText = [.. rows.Select(r => r.Count)];
        window.m_MatExpText = [.. rows.Select(r => r.Description)];
        window.m_MatImg = [.. rows.Select(r => r.Picture)];
    }
}
