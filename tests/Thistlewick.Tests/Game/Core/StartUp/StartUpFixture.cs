/*
 * Builds the smallest scene in which MainGameManager can run and gives tests a clock to drive it.
 * The constructor prepares the store, creates the objects, fills the component's references and
 * lets the test configure it, in that order. Tests then call RunTo with a point in time and read
 * the windows, lists, captions and store. Windows start off and lists start at the bottom so that
 * changes made by the component are visible.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Core.StartUp;

/// <summary>
/// A main scene with the start-up component, its four captions and loading image, and stand-in
/// windows (switched off) and scroll lists (scrolled to the bottom) under the names it uses.
/// </summary>
internal sealed class StartUpFixture
{
    public static readonly string[] Windows = ["ItemWindow", "KoubouWindow", "LogWindow", "StoryWindow"];

    public StartUpFixture(Action<ISaveStore>? prepareStore = null, Action<MainGameManager>? configure = null)
    {
        // Has to come before Build, since the component reads "LANG" and "First" from the store.
        // Game is already set here because property initializers run before the constructor body.
        prepareStore?.Invoke(Game.Store);
        Game.Build(scene =>
        {
            SceneObject canvas = scene.CreateObject("Canvas");
            canvas.Add<UiCanvas>();
            foreach (string name in Windows)
            {
                SceneObject window = scene.CreateObject(name, canvas);
                // The toggle name equals the object name, so Kit.IsOn can be asked with the same
                // text.
                window.Add(new WindowToggle { ToggleName = name });
                window.SetActive(false);
            }

            // Uses the component's own list of names, so a name added there gets a scroll list
            // here without further work.
            foreach (string name in MainGameManager.SettledLists)
            {
                Lists.Add(List(scene, canvas, name));
            }

            Anchor = scene.CreateObject("LoadAnchor", canvas, new Vector2(640, 360));
            Manager = scene.CreateObject("GameManager").Add(new MainGameManager
            {
                m_TentTxt = Caption(scene, canvas, "Tent"),
                m_KoubouTxt = Caption(scene, canvas, "Koubou"),
                m_CookTxt = Caption(scene, canvas, "Cook"),
                m_ItemTxt = Caption(scene, canvas, "Item"),
                m_LoadImg = LoadingImageTemplate.BuildArrival(TemplateShelf.Create(Game.Services)),
                m_LoadTra = Anchor,
            });
            // Runs after the references are set but still inside Build, so debug switches are in
            // place before the scene starts.
            configure?.Invoke(Manager);
        }, "Main");
    }

    public TestGame Game { get; } = new();
    public MainGameManager Manager { get; private set; } = null!;
    public SceneObject Anchor { get; private set; } = null!;
    public List<ScrollView> Lists { get; } = [];
    /// <summary>
    /// Looked up from the current scene at each access, so no kit is held here.
    /// </summary>
    public ToggleKit Kit => ToggleKit.For(Game.Scene);

    public string[] Captions => [Manager.m_TentTxt!.Content, Manager.m_KoubouTxt!.Content, Manager.m_CookTxt!.Content, Manager.m_ItemTxt!.Content];

    /// <summary>
    /// The time is counted from the start of the scene, not from the last call: RunTo(0.1) followed
    /// by RunTo(5) adds 4.9 seconds. Rounding matters because the division can land just under a
    /// whole number, and the plain cast would then lose a step.
    /// </summary>
    public void RunTo(double seconds) => Game.Step((int)Math.Round(seconds / Scene.FixedStep) - (int)Game.Scene.StepCount);

    private static Text Caption(Scene scene, SceneObject canvas, string name) =>
        scene.CreateObject(name, canvas).Add<Text>();

    /// <summary>
    /// The content is 900 high in a view of 200, which leaves 700 to scroll. Position 0 puts the
    /// list at the bottom, so a move to the top shows up as 1.
    /// </summary>
    private static ScrollView List(Scene scene, SceneObject canvas, string name)
    {
        SceneObject view = scene.CreateObject(name, canvas, new Vector2(0, 0));
        view.Add(new UiRect { Size = new Vector2(300, 200), Pivot = Vector2.Zero });
        SceneObject content = scene.CreateObject(name + "Content", view);
        var rect = content.Add(new UiRect { Size = new Vector2(300, 900), Pivot = Vector2.Zero });
        return view.Add(new ScrollView { Content = rect, VerticalNormalizedPosition = 0f });
    }
}
