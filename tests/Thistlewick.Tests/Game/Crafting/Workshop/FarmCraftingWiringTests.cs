/*
 * Loads the game's own scenes with a filled store and checks that the workshop and kitchen windows
 * hold the same hero and bag that live in the main scene. It then upgrades the axe and cooks a
 * potion through the real buttons, so the links are proved by their effect on those objects and on
 * the store as well as by identity.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Crafting.Kitchen;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Crafting.Workshop;

/// <summary>On the farm the workshop works on the hero and the kitchen on the bag that the scene's builder handed them.</summary>
public sealed class FarmCraftingWiringTests
{
    [Fact]
    public void The_farm_s_workshop_raises_the_live_hero_and_its_kitchen_cooks_into_the_live_bag()
    {
        var store = new MemorySaveStore();
        store.SetInt("LANG", 1);
        store.SetInt("First", 1);
        // The store is filled before the load: ten each of "Mat5" and "Mat7" pay for the first axe
        // level, and three of "Mat0" for one potion.
        store.SetInt("Mat5", 10);
        store.SetInt("Mat7", 10);
        store.SetInt("Mat0", 3);
        var game = new TestGame(store, scenes: ThistlewickGame.CreateScenes());
        game.Load(SceneNames.MainScene);
        game.Run(2);
        // Single fails when there are none or several, so the comparisons below cannot pick a
        // wrong instance.
        MainPlayerController hero = game.Scene.ComponentsOf<MainPlayerController>().Single();
        ItemWindow bag = game.Scene.ComponentsOf<ItemWindow>().Single();
        KoubouWindow workshop = game.Scene.ComponentsOf<KoubouWindow>().Single();
        CookingWindow kitchen = game.Scene.ComponentsOf<CookingWindow>().Single();
        Assert.Same(hero, workshop.m_PLC);
        Assert.Same(bag, kitchen.m_ITM);

        ToggleKit.For(game.Scene).TurnOn(KoubouWindow.ToggleName);
        // The upgrade needs the workshop open, and it is closed again before the kitchen is opened
        // for its own press.
        Assert.True(workshop.Owner.Descendant(SceneNames.UpgradeButtonPrefix + TOOL_TYPE.AXE)!.Require<Button>().Click());
        ToggleKit.For(game.Scene).TurnOff(KoubouWindow.ToggleName);
        ToggleKit.For(game.Scene).TurnOn(CookingWindow.ToggleName);
        Assert.True(kitchen.Owner.Descendant(SceneNames.CookButtonPrefix + FOOD_TYPE.POSION)!.Require<Button>().Click());

        // Each result is read twice, on the live object and in the store, because a window working
        // on another instance could still save the right number.
        Assert.Equal(1, hero.m_AxeLV);
        Assert.Equal(1, store.GetInt("axeLV", 0));
        Assert.Equal(1, bag.m_posionNum);
        Assert.Equal(1, store.GetInt("Food2", 0));
        // No window may have reported a link that it did not receive.
        Assert.DoesNotContain(game.Diagnostics.Lines, line => line.Contains("was not handed", StringComparison.Ordinal));
    }
}
