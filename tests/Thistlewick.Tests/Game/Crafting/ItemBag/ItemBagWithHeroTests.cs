using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Main.Hero;
using Thistlewick.Game.Scenes.Main.Hud;
using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Game.Crafting.Workshop;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Crafting.ItemBag;

/// <summary>The bag with the real hero and HUD from their rigs.</summary>
public class ItemBagWithHeroTests
{
    [Fact]
    public void Eating_meat_restores_stamina_and_a_second_bite_waits_for_the_first()
    {
        (TestGame game, MainPlayerController hero, ItemWindowRigParts bag) = Build(s =>
        {
            s.SetInt("Stamina", 30);
            s.SetInt("Food0", 3);
        });
        ToggleKit.For(game.Scene).TurnOn("ItemWindow");

        Assert.True(bag.FoodButtons[0].Click());
        Assert.True(hero.PUB_GetActionMode());
        // While the hero is eating, the button refuses the click. The next line calls the handler
        // directly, past the button, and must also do nothing.
        Assert.False(bag.FoodButtons[0].Click());
        bag.Window.BTN_01EatingMeat();

        // One bite gives 20: 30 + 20 = 50, and the meat falls from 3 to 2. Had the second bite
        // counted, these would be 70 and 1.
        Assert.Equal(50f, hero.Stamina);
        Assert.Equal(2, game.Store.GetInt("Food0"));
        Assert.All(bag.FoodButtons, b => Assert.False(b.Interactable));

        // Ending the eating animation frees the hero, so the next click works and takes stamina
        // from 50 to 70.
        hero.ANM_EatEnd();
        Assert.True(bag.FoodButtons[0].Click());
        Assert.Equal(70f, hero.Stamina);
        Assert.Equal(1, bag.Window.m_meatNum);
    }

    /// <summary>
    /// The limit in these cases is 6 hearts plus 2 for each mail level: 6, 10 and 16. The potion
    /// heals 18, so 3 hearts at mail level 2 would come to 21 and are held at 10.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 6)]
    [InlineData(2, 3, 10)]
    [InlineData(5, 1, 16)]
    public void A_giga_potion_fills_every_heart_the_hero_can_hold(int mailLevel, int hearts, int expected)
    {
        (TestGame game, _, ItemWindowRigParts bag) = Build(s =>
        {
            s.SetInt("mailLV", mailLevel);
            s.SetInt("HP", hearts);
            s.SetInt("Food4", 1);
        });
        ToggleKit.For(game.Scene).TurnOn("ItemWindow");

        bag.FoodButtons[4].Click();

        Assert.Equal(expected, game.Store.GetInt("HP"));
        Assert.Equal(0, game.Store.GetInt("Food4", -1));
    }

    [Fact]
    public void Wearing_the_mantle_from_the_bag_shows_it_and_speeds_the_hero_up()
    {
        (TestGame game, MainPlayerController hero, ItemWindowRigParts bag) = Build(s => s.SetInt("MANT", 1));
        ToggleKit.For(game.Scene).TurnOn("ItemWindow");
        // The mantle's button belongs to the second tab, so that tab is opened first.
        bag.TabButtons[1].Click();

        bag.MantButton.Click();

        Assert.True(hero.m_Mant!.ActiveSelf);
        Assert.Equal(MainPlayerController.MantleSpeed, hero.m_moveSpeed);
        Assert.Equal(1, game.Store.GetInt("MANTSet"));
    }

    [Fact]
    public void The_equipment_list_shows_the_heros_levels()
    {
        (TestGame game, _, ItemWindowRigParts bag) = Build(s =>
        {
            s.SetInt("LANG", 1);
            s.SetInt("hammerLV", 4);
        });
        ToggleKit.For(game.Scene).TurnOn("ItemWindow");

        // The knife shows level 1 though nothing was saved for it, the hammer shows its saved 4,
        // and tools still at level 0 show an empty text.
        Assert.Equal(["LV:1", "", "LV:4", "", ""], bag.Window.m_ToolLVText.Take(5).Select(t => t.Content));
    }

    [Theory]
    [MemberData(nameof(WorkshopToolTableTests.EveryToolValue), MemberType = typeof(WorkshopToolTableTests))]
    public void The_bag_reads_each_tools_own_level_from_the_hero_and_throws_for_a_tool_without_levels(TOOL_TYPE tool, string? levelKey)
    {
        string[] keys = ["nifeLV", "axeLV", "hammerLV", "swordLV", "mailLV"];
        (TestGame game, MainPlayerController hero, ItemWindowRigParts bag) = Build(s =>
        {
            s.SetInt("LANG", 1);
            foreach (string key in keys)
            {
                s.SetInt(key, 3);
            }
        });
        // Going through the interface tests the same view of the hero that the bag itself uses.
        IItemBagHero bagHero = bag.Window.m_PLC!;
        if (levelKey is null)
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => bagHero.ToolLevel(tool));
            return;
        }

        // The workshop raises the hero's own fields; the bag must show those, not the saved keys,
        // and each tool its own: every field holds a level no other field holds.
        (hero.m_nifeLV, hero.m_AxeLV, hero.m_HammerLV, hero.m_SwordLV, hero.m_MailLV) = (4, 6, 8, 1, 10);
        // Both arrays are in the same tool order, so the key's position picks the level:
        // "hammerLV" is at 2 and gives 8. None of the levels equals the saved 3, so a stale read
        // from the store would show.
        int expected = new[] { 4, 6, 8, 1, 10 }[Array.IndexOf(keys, levelKey)];
        ToggleKit.For(game.Scene).TurnOn("ItemWindow");

        Assert.Equal(expected, bagHero.ToolLevel(tool));
        Assert.Equal("LV:" + expected, bag.Window.m_ToolLVText[(int)tool].Content);
    }

    /// <summary>
    /// The store must be seeded before the scene is built, and the hero must exist before the HUD
    /// and the bag, since both rigs take it as an argument. The closing step runs the scene once
    /// before a test touches it.
    /// </summary>
    private static (TestGame Game, MainPlayerController Hero, ItemWindowRigParts Bag) Build(Action<ISaveStore> seed)
    {
        var game = new TestGame();
        seed(game.Store);
        MainPlayerController hero = null!;
        ItemWindowRigParts bag = null!;
        game.Build(scene =>
        {
            scene.CreateObject("Router").Add<UiPointerRouter>();
            SceneObject hud = scene.CreateObject("HudCanvas");
            hud.Add(new UiCanvas());
            SceneObject windows = scene.CreateObject("WindowsCanvas");
            windows.Add(new UiCanvas { SortOrder = 10 });
            hero = HeroRig.Build(scene, null, Vector2.Zero);
            HudRig.Build(scene, hud, hero);
            bag = ItemWindowRig.Build(scene, windows, hud, hero: hero);
        }, "Main");
        game.Step();
        return (game, hero, bag);
    }
}
