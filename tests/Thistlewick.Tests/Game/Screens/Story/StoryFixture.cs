/*
 * Gives the story tests a running game host on a test store, clock, audio and platform. The
 * constructor writes the language, lets the test adjust the store, builds the services, loads
 * "Main" and steps one frame, so a test starts with the scene already one step old. Window lookups
 * go through the host's current scene by name. Time moves on when a test calls Step, Run or a
 * helper built on them, such as PressNext and ReadToTheEnd.
 */
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes;
using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Game.Screens.Story;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Game.Content;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Screens.Story;

/// <summary>
/// The story, help, review, reward and ending windows as their rigs build them, with build
/// settings of the test's choosing: either alone on a canvas beside a music source "GameBGM"
/// (and an empty "Title" to leave for), or inside the game's real main scene.
/// </summary>
internal sealed class StoryFixture
{
    public const string Social = "https://social.example/thistlewick";
    public const string AppId = "com.example.thistlewick";

    public StoryFixture(int language = 1, Action<ISaveStore>? prepare = null, Dictionary<string, string>? settings = null, bool realMain = false)
    {
        // The language is stored before prepare runs, so prepare can override it, and both come
        // before the load, where the scene may read them.
        Game.Store.SetInt("LANG", language);
        prepare?.Invoke(Game.Store);
        var services = new GameServices
        {
            Store = Game.Store,
            Clock = Game.Clock,
            Random = Game.Services.Random,
            Audio = Game.Audio,
            Platform = Game.Platform,
            Diagnostics = Game.Diagnostics,
            Settings = settings ?? new Dictionary<string, string> { ["SocialPageUrl"] = Social, ["StoreAppId"] = AppId },
        };
        SceneCatalogue scenes = realMain
            ? ThistlewickGame.CreateScenes()
            : new SceneCatalogue().Add("Main", BuildWindows).Add("Title", _ => { });
        Host = new GameHost(services, scenes);
        Host.LoadNow("Main");
        Host.StepFrame();
    }

    public TestGame Game { get; } = new();
    public GameHost Host { get; }
    public Scene Scene => Host.CurrentScene!;
    public ToggleKit Kit => ToggleKit.For(Scene);
    public AudioSource Music => Scene.Find("GameBGM")!.Require<AudioSource>();

    public T Window<T>(string name) where T : Component => Scene.Find(name)!.Require<T>();

    public StoryWindow Story => Window<StoryWindow>(StoryWindow.ToggleName);
    public EndingWindow Ending => Window<EndingWindow>(EndingWindow.ToggleName);

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Host.StepFrame();
        }
    }

    /// <summary>
    /// Rounds because the quotient may land just under a whole number, and a plain cast would then
    /// lose a step; 0.6 s at 0.02 s a step gives 30.
    /// </summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / Scene.FixedStep));

    /// <summary>Waits out the button's lock and presses it.</summary>
    public bool PressNext(TypewriterWindow window)
    {
        // The button refuses presses until more than 0.5 s after opening or after the last press,
        // so 0.6 s is enough.
        Run(0.6);
        return window.m_nextBtn!.Click();
    }

    /// <summary>Completes and turns every page: two presses per page.</summary>
    public void ReadToTheEnd(TypewriterWindow window)
    {
        // Expects a freshly opened window whose pages are still typing 0.6 s in: the first press
        // completes the page, the second turns it. A page already typed out would be turned by the
        // first press, putting the count out of step.
        for (int page = 0; page < TypewriterWindow.PageCount; page++)
        {
            Assert.True(PressNext(window));
            Assert.True(PressNext(window));
        }
    }

    public static Text Caption(SceneObject buttonObject) => ButtonCaption.Of(buttonObject.Require<Button>());

    private static void BuildWindows(Scene scene)
    {
        scene.CreateObject("GameBGM").Add(new AudioSource { Clip = new AudioClip("farm", new short[10]), Loop = true });
        SceneObject windows = scene.CreateObject("WindowCanvas");
        windows.Add(new UiCanvas());
        SceneObject overlay = scene.CreateObject("OverlayCanvas");
        overlay.Add(new UiCanvas { SortOrder = 1 });
        RewardWindowRig.Build(scene, windows);
        StoryWindowRig.Build(scene, windows);
        HelpWindowRig.Build(scene, windows);
        ReviewWindowRig.Build(scene, windows);
        EndingWindowRig.Build(scene, windows, overlay, ShippedSounds.Bank.Music(MusicNames.StoryEnd));
        // Comes after the rigs because it links components to parts it finds by name; a part
        // created later would be missed.
        RigLinksByName.HandOver(scene);
    }
}
