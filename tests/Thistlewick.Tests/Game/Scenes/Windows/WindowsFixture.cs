using Thistlewick.Game.Crafting.ItemBag;
using Thistlewick.Game.Crafting.Kitchen;
using Thistlewick.Game.Crafting.Workshop;
using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Scenes.Windows;

/// <summary>The four windows as their rigs build them, on one canvas, in a chosen language, with every material found.</summary>
internal sealed class WindowsFixture
{
    /// <summary>The toggle names of the windows, and the object holding each one's popup-free tree.</summary>
    public static readonly string[] WindowNames = [ItemWindow.ToggleName, KoubouWindow.ToggleName, CookingWindow.ToggleName, LogWindow.ToggleName];

    public WindowsFixture(int language)
    {
        Game.Store.SetInt("LANG", language);
        for (int i = 0; i < 13; i++)
        {
            Game.Store.SetInt("Mat" + i, 999);
        }

        Game.Store.SetInt("MANT", 1);
        Game.Store.SetInt("MASK", 1);
        Game.Build(Build, "Main");
        Game.Step();
    }

    public TestGame Game { get; } = new();

    /// <summary>Opens one window, lets its layout settle and gives its root.</summary>
    public SceneObject Open(string window)
    {
        ToggleKit.For(Game.Scene).TurnOn(window);
        Game.Step();
        Game.Step();
        return Game.Scene.Find(window)!;
    }

    public static IEnumerable<Text> TextsUnder(SceneObject root) =>
        Walk(root).Select(o => o.Get<Text>()).OfType<Text>();

    public static IEnumerable<SceneObject> Walk(SceneObject root) =>
        root.Children.SelectMany(Walk).Prepend(root);

    private static void Build(Scene scene)
    {
        SceneObject hud = scene.CreateObject("HudCanvas");
        hud.Add(new UiCanvas());
        SceneObject windows = scene.CreateObject("WindowsCanvas");
        windows.Add(new UiCanvas { SortOrder = 1 });
        ItemWindowRig.Build(scene, windows, hud);
        KoubouWindowRig.Build(scene, windows);
        CookingWindowRig.Build(scene, windows);
        LogWindowRig.Build(scene, windows, hud, "<color=green>I'm logged in.</color>");
    }
}
