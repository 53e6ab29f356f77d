using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Kitchen;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Scenes.Main.Windows;

/// <summary>
/// Builds the kitchen window (toggle "CookingWindow", switched off): a title, a list with one row
/// per dish of <see cref="CookingRecipe.All"/> (picture, name, count, recipe line, cook button)
/// and a close button. Opening the window runs its refresh.
/// </summary>
public static class CookingWindowRig
{
    public const string ListName = SceneNames.CookingList;
    /// <summary>The cook button's caption.</summary>
    public static readonly LocalizedText CookCaption = new("料理する", "COOK", "烹饪", "요리하기");

    public static CookingWindow Build(Scene scene, SceneObject windowsCanvas, CookingWindowRigLinks? links = null)
    {
        SceneObject window = KoubouWindowRigParts.Window(scene, windowsCanvas, CookingWindow.ToggleName);
        var cooking = window.Add(new CookingWindow { m_ITM = links?.Bag });
        cooking.m_TitleText = KoubouWindowRigParts.Title(scene, window, "CookingTitle");
        SceneObject content = KoubouWindowRigParts.List(scene, window, ListName);
        float top = ScreenParts.TopLeftOf(content).Y;
        int language = LanguageIndex.Read(scene.Services.Store);
        foreach (CookingRecipe dish in CookingRecipe.All)
        {
            AddRow(scene, content, cooking, dish, top, language);
            top += KoubouWindowRigParts.RowHeight + KoubouWindowRigParts.RowSpacing;
        }

        var toggle = window.Add(new WindowToggle { ToggleName = CookingWindow.ToggleName });
        toggle.Opened += _ => cooking.PUB_Open();
        KoubouWindowRigParts.OpensAtTheTop(toggle, content);
        KoubouWindowRigParts.CloseButton(scene, window, toggle, "CookingCloseButton");
        window.SetActive(false);
        return cooking;
    }

    private static void AddRow(Scene scene, SceneObject content, CookingWindow cooking, CookingRecipe dish, float top, int language)
    {
        string id = dish.Id;
        SceneObject row = KoubouWindowRigParts.Row(scene, content, "CookingRow" + id, top);
        KoubouWindowRigParts.Picture(scene, row, "CookingImg" + id, dish.Picture, top);
        Text name = KoubouWindowRigParts.Name(scene, row, "CookingName" + id, top);
        Text have = KoubouWindowRigParts.Detail(scene, row, "CookingHave" + id, top);
        Text recipe = KoubouWindowRigParts.Recipe(scene, row, "CookingExp" + id, top);
        Button cook = KoubouWindowRigParts.RowButton(scene, row, SceneNames.CookButtonPrefix + id, top, CookCaption[language], language);
        cook.Clicked += _ => cooking.Cook(dish.Dish);

        // A dish whose materials are short, or that is at its limit, looks dimmed; it still takes the focus and the press, which the window turns down.
        cooking.Refreshed += () => cook.LooksDisabled = !cooking.CookOk(dish.Dish);
        cooking.Row(dish.Dish).Widgets = new CookingDishWidgets(name, have, recipe);
    }
}
