using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Screens.Log;

/// <summary>A main-scene stand-in holding only the message log as its rig builds it.</summary>
internal sealed class LogWindowFixture
{
    public LogWindowFixture(string initialText = "")
    {
        Game.Build(scene =>
        {
            SceneObject windows = scene.CreateObject("Windows");
            windows.Add(new UiCanvas { SortOrder = 10 });
            SceneObject hud = scene.CreateObject("Hud");
            hud.Add<UiCanvas>();
            Log = LogWindowRig.Build(scene, windows, hud, initialText);
        }, "Main");
    }

    public TestGame Game { get; } = new();
    public LogWindow Log { get; private set; } = null!;
    public ToggleKit Kit => ToggleKit.For(Game.Scene);
    public string Text => Log.m_LogText!.Content;
    public ScrollView Scroll => Log.m_ScrRect!;
    public float ButtonScale => Log.m_LogButton!.LocalScale.Y;

    /// <summary>How far the content's bottom edge lies below the viewport's bottom edge (0 when the newest line shows at the bottom).</summary>
    public float ContentBelowViewport =>
        Scroll.Content!.Bounds.Bottom - Scroll.Owner.Require<UiRect>().Bounds.Bottom;
}
