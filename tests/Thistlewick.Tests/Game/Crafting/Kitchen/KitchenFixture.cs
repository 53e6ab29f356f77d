/*
 * Builds a small kitchen scene for tests and gives them short ways to press its buttons and read
 * its texts. The constructor writes the language, lets the test fill the store, builds the scene
 * and runs one step, so saved values are in place before any window exists. Tests then call Open
 * and address a dish by its row, which is turned into the name ending of that row's widgets.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Crafting.Kitchen;
using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Crafting.Kitchen;

/// <summary>A small "Main" with the item bag and the kitchen window from their rigs, in English unless told otherwise.</summary>
public sealed class KitchenFixture
{
    /// <summary>
    /// The position is the row number used throughout. Each entry must match a FOOD_TYPE name,
    /// since Dish parses it, and must also be the ending of the row's widget names: row 1 gives
    /// "CookingCookPOSION".
    /// </summary>
    public static readonly string[] Dishes = ["STEAKE", "POSION", "MEGA_POSION", "GIGA_POSION"];

    /// <summary>The dish of a row (0 grilled meat, 1 potion, 2 mega potion, 3 giga potion).</summary>
    public static FOOD_TYPE Dish(int row) => Enum.Parse<FOOD_TYPE>(Dishes[row]);

    /// <summary>
    /// A "LANG" value written by prepare wins over the language argument, because prepare runs
    /// after it.
    /// </summary>
    public KitchenFixture(Action<TestGame>? prepare = null, bool withBag = true, int language = 1)
    {
        Game.Store.SetInt("LANG", language);
        prepare?.Invoke(Game);
        Game.Build(scene => Build(scene, withBag), "Main");
        Game.Step();
    }

    public TestGame Game { get; } = new();
    public CookingWindow Window { get; private set; } = null!;
    public ItemWindow? Bag { get; private set; }

    public void Open() => ToggleKit.For(Game.Scene).TurnOn(CookingWindow.ToggleName);

    /// <summary>Presses the cook button of a row (0 grilled meat, 1 potion, 2 mega potion, 3 giga potion).</summary>
    public void PressCook(int row) =>
        Assert.True(Window.Owner.Descendant("CookingCook" + Dishes[row])!.Require<Button>().Click(), "The cook button could not be pressed.");

    public Button CookButton(int row) => Window.Owner.Descendant("CookingCook" + Dishes[row])!.Require<Button>();

    public string Recipe(int row) => Text("CookingExp", row);

    public string Have(int row) => Text("CookingHave", row);

    public string Name(int row) => Text("CookingName", row);

    /// <summary>
    /// The fallback of -99 lets a test tell a key that was never written from a stored zero.
    /// </summary>
    public int Stored(string key) => Game.Store.GetInt(key, -99);

    private string Text(string widget, int row) => Window.Owner.Descendant(widget + Dishes[row])!.Require<Text>().Content;

    private void Build(Scene scene, bool withBag)
    {
        SceneObject hud = scene.CreateObject("HudCanvas");
        hud.Add(new UiCanvas());
        SceneObject windows = scene.CreateObject("WindowsCanvas");
        windows.Add(new UiCanvas { SortOrder = 1 });
        if (withBag)
        {
            // The bag has to exist before the kitchen window, which receives it as a link; without
            // a bag that link is null.
            Bag = ItemWindowRig.Build(scene, windows, hud).Window;
        }

        Window = CookingWindowRig.Build(scene, windows, new CookingWindowRigLinks { Bag = Bag });
    }
}
