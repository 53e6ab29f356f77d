/*
 * Builds the kitchen window from the recipe list: one pass over CookingRecipe.All makes a row per
 * dish and stores its texts in the window component's fields. A row's index picks three things
 * that must agree: the recipe, the cook button's operation and the fields that receive the texts.
 * The toggle is added after the rows and bound to the component's open operation, and the window
 * is then switched off.
 */
using System.Globalization;
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting;
using Thistlewick.Game.Crafting.Cooking;
using Thistlewick.Game.Screens;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// Builds the kitchen window (toggle "CookingWindow", switched off): a title, a list of four dish
/// rows (picture, name, count, recipe line, cook button) and a close button. Opening the window
/// runs its refresh.
/// </summary>
public static class CookingWindowRig
{
    public const string ListName = "CookingList";
    public const string CookCaption = "COOK";

    public static CookingWindow Build(Scene scene, SceneObject windowsCanvas)
    {
        SceneObject window = KoubouWindowRigParts.Window(scene, windowsCanvas, CookingWindow.ToggleName);
        var cooking = window.Add<CookingWindow>();
        cooking.m_TitleText = KoubouWindowRigParts.Title(scene, window, "CookingTitle");
        SceneObject content = KoubouWindowRigParts.List(scene, window, ListName);
        // Rows are placed by hand from the list's top edge, each one RowHeight plus RowSpacing
        // below the last.
        float top = ScreenParts.TopLeftOf(content).Y;
        for (int row = 0; row < CookingRecipe.All.Count; row++)
        {
            AddRow(scene, content, cooking, row, top);
            top += KoubouWindowRigParts.RowHeight + KoubouWindowRigParts.RowSpacing;
        }

        var toggle = window.Add(new WindowToggle { ToggleName = CookingWindow.ToggleName });
        // Only opening is bound to an operation; closing the window runs none of the component's
        // methods from here.
        toggle.BindOpen(cooking, nameof(CookingWindow.PUB_Open));
        KoubouWindowRigParts.CloseButton(scene, window, toggle, "CookingCloseButton");
        window.SetActive(false);
        return cooking;
    }

    /// <summary>The picture of a food, as the item bag lists it.</summary>
    public static string FoodSprite(FOOD_TYPE food) => "food_" + ((int)food).ToString(CultureInfo.InvariantCulture);

    /// <summary>The operation each dish's cook button runs, rows in the order grilled meat, potion, mega, giga.</summary>
    public static string CookOperation(int row) => row switch
    {
        0 => nameof(CookingWindow.BTN_01Staeke),
        1 => nameof(CookingWindow.BTN_02Posion),
        2 => nameof(CookingWindow.BTN_03MegaPosion),
        _ => nameof(CookingWindow.BTN_04GigaPosion),
    };

    /// <summary>
    /// Builds one row at the given top edge, ties its button to the cooking component and hands its
    /// texts over.
    /// </summary>
    private static void AddRow(Scene scene, SceneObject content, CookingWindow cooking, int index, float top)
    {
        // The index is used directly on the recipe list, so reordering that list without changing
        // CookOperation and the switch below would make a button cook another dish than its row
        // shows.
        FOOD_TYPE dish = CookingRecipe.All[index].Dish;
        // Object names use the enum member's name while the picture uses its number: a value of 3
        // gives "food_3". Renaming a member changes the former, renumbering it the latter.
        string id = dish.ToString();
        SceneObject row = KoubouWindowRigParts.Row(scene, content, "CookingRow" + id, top);
        float middle = top + (KoubouWindowRigParts.RowHeight / 2);
        KoubouWindowRigParts.Picture(scene, row, "CookingImg" + id, FoodSprite(dish), top);
        // Name and count share the left column 55 units apart, 30 above and 25 below the middle,
        // so their 40-high boxes do not overlap.
        Text name = KoubouWindowRigParts.LeftText(scene, row, "CookingName" + id, new Vector2(390, middle - 30), new Vector2(220, 40), 26);
        Text have = KoubouWindowRigParts.LeftText(scene, row, "CookingHave" + id, new Vector2(390, middle + 25), new Vector2(220, 40));
        Text recipe = KoubouWindowRigParts.LeftText(scene, row, "CookingExp" + id, new Vector2(720, middle), new Vector2(420, 110), 22);
        ScreenParts.TextButton(scene, row, "CookingCook" + id, new Vector2(1030, middle), CookCaption, 130)
            .Bind(cooking, CookOperation(index));

        switch (index)
        {
            case 0: (cooking.m_StaekNameText, cooking.m_StaekHaveText, cooking.m_StaekExpText) = (name, have, recipe); break;
            case 1: (cooking.m_PosionNameText, cooking.m_PosionHaveText, cooking.m_PosionExpText) = (name, have, recipe); break;
            case 2: (cooking.m_MegaPosionNameText, cooking.m_MegaPosionHaveText, cooking.m_MegaPosionExpText) = (name, have, recipe); break;
            // Index 3 and anything above it lands here, as it does in CookOperation. A fifth
            // recipe would therefore need its own case in both, or its row would take over the
            // fourth dish's fields and operation.
            default: (cooking.m_GigaPosionNameText, cooking.m_GigaPosionHaveText, cooking.m_GigaPosionExpText) = (name, have, recipe); break;
        }
    }
}
