/*
 * Builds a small "Main" scene around the item window and exposes its parts to the bag's tests. The
 * constructor seeds the store, creates the objects, lets ItemWindowRig wire the window to them,
 * and steps the game once, so a test gets a started but unopened bag. Call Open before pressing
 * anything in the window.
 */
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Crafting.ItemBag;

/// <summary>
/// A main scene with only what the bag needs: a hero stand-in tagged "Player", the two canvases,
/// the hidden dungeon's sensor and block, and the rig. The store is filled before the scene starts.
/// </summary>
internal sealed class ItemBagFixture
{
    /// <summary>
    /// Pass a store to start from an existing save; seed then writes on top of it. The hero
    /// callback runs while the scene is being built, before the first step, so levels set there are
    /// in place when the window starts.
    /// </summary>
    public ItemBagFixture(Action<ISaveStore>? seed = null, bool withHero = true, ISaveStore? store = null, Action<FakeBagHero>? hero = null)
    {
        Game = new TestGame(store);
        seed?.Invoke(Game.Store);
        Game.Build(scene =>
        {
            if (withHero)
            {
                SceneObject player = scene.CreateObject("Player");
                player.Tag = "Player";
                Hero = player.Add<FakeBagHero>();
                hero?.Invoke(Hero);
            }

            scene.CreateObject("Router").Add<UiPointerRouter>();
            SceneObject hud = scene.CreateObject("HudCanvas");
            hud.Add(new UiCanvas { SortOrder = 0 });
            SceneObject windows = scene.CreateObject("WindowsCanvas");
            windows.Add(new UiCanvas { SortOrder = 10 });
            Senser = scene.CreateObject("UraSenser");
            Block = scene.CreateObject("UraBlock");
            Block.SetActive(false);
            Parts = ItemWindowRig.Build(scene, windows, hud, Senser, Block);
        }, "Main");
        Game.Step();
    }

    public TestGame Game { get; }
    public FakeBagHero? Hero { get; private set; }
    public ItemWindowRigParts Parts { get; private set; } = null!;
    public SceneObject Senser { get; private set; } = null!;
    public SceneObject Block { get; private set; } = null!;
    public ItemWindow Window => Parts.Window;
    public ISaveStore Store => Game.Store;

    /// <summary>
    /// Lets tests that need the hero skip null checks; with withHero set to false it throws.
    /// </summary>
    public FakeBagHero RequireHero => Hero ?? throw new InvalidOperationException("This fixture has no hero.");

    public void Open() => ToggleKit.For(Game.Scene).TurnOn(ItemWindow.ToggleName);

    /// <summary>
    /// The texts are indexed by the food's enum number, so steak (1) is the second entry.
    /// </summary>
    public Text FoodCount(FOOD_TYPE food) => Window.m_FoodHaveText[(int)food];

    public static void Set(ISaveStore store, string key, int value) => store.SetInt(key, value);
}
