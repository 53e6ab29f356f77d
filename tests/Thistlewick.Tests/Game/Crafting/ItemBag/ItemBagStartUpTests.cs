/*
 * Runs the main scene's start-up with a real item window and follows the bag's toggle through it.
 * The bag is built first because the manager needs its caption text; the lists are then scrolled
 * away from the top, and the test looks once while the bag is open and once after it has closed.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Crafting.ItemBag;

/// <summary>The main scene's start-up opens the bag for a moment, scrolls its lists to the top and closes it.</summary>
public class ItemBagStartUpTests
{
    [Fact]
    public void Start_up_settles_the_bag_lists_at_the_top_and_closes_the_bag()
    {
        var game = new TestGame();
        game.Store.SetInt("LANG", 1);
        game.Store.SetInt("First", 1);
        game.Store.SetInt("Food2", 4);
        // Assigned inside the build callback, which has to run before the first use below.
        ItemWindowRigParts bag = null!;
        game.Build(scene =>
        {
            scene.CreateObject("Router").Add<UiPointerRouter>();
            SceneObject hud = scene.CreateObject("HudCanvas");
            hud.Add(new UiCanvas());
            SceneObject windows = scene.CreateObject("WindowsCanvas");
            windows.Add(new UiCanvas { SortOrder = 10 });
            bag = ItemWindowRig.Build(scene, windows, hud);
            scene.CreateObject("MainGameManager").Add(new MainGameManager { m_ItemTxt = bag.BagCaption });
        }, "Main");
        // 0 is the bottom of a list. Starting there means the final check for 1 can pass only if
        // start-up really moved the lists.
        foreach (ScrollView list in bag.Lists)
        {
            list.VerticalNormalizedPosition = 0f;
        }

        // At this point the bag must still be open, with its rows filled: Food2 = 4 shows as
        // "num:4" in row 2.
        game.Run(0.5);
        Assert.True(bag.Toggle.IsOn);
        Assert.Equal("num:4", bag.Window.m_FoodHaveText[2].Content);

        // By now 1.7 has run in total, and the bag must be closed.
        game.Run(1.2);
        Assert.False(bag.Toggle.IsOn);
        Assert.All(bag.Lists, l => Assert.Equal(1f, l.VerticalNormalizedPosition));
        Assert.Equal("ITEM", bag.BagCaption.Content);
    }
}
