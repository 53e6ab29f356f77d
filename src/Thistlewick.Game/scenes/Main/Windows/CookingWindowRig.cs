using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Crafting.Kitchen;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// Builds the kitchen window (toggle "CookingWindow", switched off): a title, a list of four dish
/// rows (picture, name, count, recipe line, cook button) and a close button. Opening the window
/// runs its refresh.
/// </summary>
public static class CookingWindowRig
{
    public const string ListName = SceneNames.CookingList;
    /// <summary>The cook button's caption.</summary>
    public static readonly LocalizedText CookCaption = new("料理する", "COOK", "烹饪", "요리하기");

    public static CookingWindow Build(Scene scene, SceneObject windowsCanvas)
    {
        SceneObject window = KoubouWindowRigParts.Window(scene, windowsCanvas, CookingWindow.ToggleName);
        var cooking = window.Add<CookingWindow>();
        cooking.m_TitleText = KoubouWindowRigParts.Title(scene, window, "CookingTitle");
        SceneObject content = KoubouWindowRigParts.List(scene, window, ListName);
        float top = ScreenParts.TopLeftOf(content).Y;
        int language = LanguageIndex.Read(scene.Services.Store);
        for (int row = 0; row < CookingRecipe.All.Count; row++)
        {
            AddRow(scene, content, cooking, row, top, language);
            top += KoubouWindowRigParts.RowHeight + KoubouWindowRigParts.RowSpacing;
        }

        var toggle = window.Add(new WindowToggle { ToggleName = CookingWindow.ToggleName });
        toggle.BindOpen(cooking, nameof(CookingWindow.PUB_Open));
        KoubouWindowRigParts.OpensAtTheTop(toggle, content);
        KoubouWindowRigParts.CloseButton(scene, window, toggle, "CookingCloseButton");
        window.SetActive(false);
        return cooking;
    }

    /// <summary>The picture of a food, as the item bag lists it.</summary>
    public static string FoodSprite(FOOD_TYPE food) => ItemPictures.Food(food);

    /// <summary>The operation each dish's cook button runs, rows in the order grilled meat, potion, mega, giga.</summary>
    public static string CookOperation(int row) => row switch
    {
        0 => nameof(CookingWindow.BTN_01Staeke),
        1 => nameof(CookingWindow.BTN_02Posion),
        2 => nameof(CookingWindow.BTN_03MegaPosion),
        _ => nameof(CookingWindow.BTN_04GigaPosion),
    };

    private static void AddRow(Scene scene, SceneObject content, CookingWindow cooking, int index, float top, int language)
    {
        FOOD_TYPE dish = CookingRecipe.All[index].Dish;
        string id = dish.ToString();
        SceneObject row = KoubouWindowRigParts.Row(scene, content, "CookingRow" + id, top);
        KoubouWindowRigParts.Picture(scene, row, "CookingImg" + id, FoodSprite(dish), top);
        Text name = KoubouWindowRigParts.Name(scene, row, "CookingName" + id, top);
        Text have = KoubouWindowRigParts.Detail(scene, row, "CookingHave" + id, top);
        Text recipe = KoubouWindowRigParts.Recipe(scene, row, "CookingExp" + id, top);
        Button cook = KoubouWindowRigParts.RowButton(scene, row, SceneNames.CookButtonPrefix + id, top, CookCaption[language], language);
        cook.Bind(cooking, CookOperation(index));

        // A dish whose materials are short, or that is at its limit, looks dimmed; it still takes the focus and the press, which the window turns down.
        cooking.Refreshed += () => cook.LooksDisabled = !cooking.CookOk(index);

        switch (index)
        {
            case 0: (cooking.m_StaekNameText, cooking.m_StaekHaveText, cooking.m_StaekExpText) = (name, have, recipe); break;
            case 1: (cooking.m_PosionNameText, cooking.m_PosionHaveText, cooking.m_PosionExpText) = (name, have, recipe); break;
            case 2: (cooking.m_MegaPosionNameText, cooking.m_MegaPosionHaveText, cooking.m_MegaPosionExpText) = (name, have, recipe); break;
            default: (cooking.m_GigaPosionNameText, cooking.m_GigaPosionHaveText, cooking.m_GigaPosionExpText) = (name, have, recipe); break;
        }
    }
}
