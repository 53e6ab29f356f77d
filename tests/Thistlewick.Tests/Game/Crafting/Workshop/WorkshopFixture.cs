/*
 * Builds a small scene with the workshop window, and by default the hero and its HUD, and gives
 * tests short ways to press upgrades and read a tool's row. The constructor fills the store,
 * builds the scene and runs one step; tests then call Open before they look at the window. Widgets
 * are found by a fixed prefix followed by the tool's enum name.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Main.Hero;
using Thistlewick.Game.Scenes.Main.Hud;
using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Crafting.Workshop;

/// <summary>A small "Main" with the hero, its HUD and the workshop window from the rigs, in English unless told otherwise.</summary>
public sealed class WorkshopFixture
{
    /// <summary>
    /// The prepare action runs before the build, so levels and materials set there are in the store
    /// when the hero and the window are created. Values given later reach the window when it reads
    /// the store again, for example on opening.
    /// </summary>
    public WorkshopFixture(Action<TestGame>? prepare = null, bool withHero = true, int language = 1)
    {
        Game.Store.SetInt("LANG", language);
        prepare?.Invoke(Game);
        Game.Build(scene => Build(scene, withHero), "Main");
        Game.Step();
    }

    public TestGame Game { get; } = new();
    public MainPlayerController? Hero { get; private set; }
    public KoubouWindow Window { get; private set; } = null!;

    public void Open() => ToggleKit.For(Game.Scene).TurnOn(KoubouWindow.ToggleName);

    /// <summary>Presses the tool's upgrade button as the player would.</summary>
    public void PressUpgrade(TOOL_TYPE tool) =>
        Assert.True(Window.Owner.Descendant("KoubouUp" + tool)!.Require<Button>().Click(), "The upgrade button could not be pressed.");

    /// <summary>
    /// Returns the button without pressing it, for tests of its look; PressUpgrade clicks the same
    /// one and fails if the click is not accepted.
    /// </summary>
    public Button UpgradeButton(TOOL_TYPE tool) => Window.Owner.Descendant("KoubouUp" + tool)!.Require<Button>();

    /// <summary>
    /// The full widget name is the prefix plus the tool, such as "KoubouLVAXE". A wrong prefix
    /// finds nothing and ends the test with an exception.
    /// </summary>
    public string Text(string widget, TOOL_TYPE tool) => Window.Owner.Descendant(widget + tool)!.Require<Text>().Content;

    public string Recipe(TOOL_TYPE tool) => Text("KoubouExp", tool);

    public string Level(TOOL_TYPE tool) => Text("KoubouLV", tool);

    public string Name(TOOL_TYPE tool) => Text("KoubouName", tool);

    public Image Picture(TOOL_TYPE tool) => Window.Owner.Descendant("KoubouImg" + tool)!.Require<Image>();

    /// <summary>
    /// A result of -99 means the key was never written, which a fallback of 0 would hide.
    /// </summary>
    public int Stored(string key) => Game.Store.GetInt(key, -99);

    /// <summary>
    /// Sets the amount and does not add to it: giving 10 and then 50 leaves 50. The key uses the
    /// material's number, so reordering MATERIAL_TYPE would change which key is filled.
    /// </summary>
    public static void Give(TestGame game, MATERIAL_TYPE material, int count) => game.Store.SetInt("Mat" + (int)material, count);

    private void Build(Scene scene, bool withHero)
    {
        SceneObject hud = scene.CreateObject("HudCanvas");
        hud.Add(new UiCanvas());
        SceneObject windows = scene.CreateObject("WindowsCanvas");
        windows.Add(new UiCanvas { SortOrder = 1 });
        if (withHero)
        {
            // The hero comes first because both the HUD and the workshop window are handed it.
            // With withHero false there is no HUD either, and the window gets a null hero.
            Hero = HeroRig.Build(scene, null, Vector2.Zero);
            HudRig.Build(scene, hud, Hero);
        }

        Window = KoubouWindowRig.Build(scene, windows, new KoubouWindowRigLinks { Hero = Hero });
    }
}
