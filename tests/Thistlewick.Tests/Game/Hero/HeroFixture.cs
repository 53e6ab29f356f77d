/*
 * Builds a small scene around the hero and lets tests drive it and read it back. The constructor
 * creates the game, hands it to the optional prepare step, builds the scene through Build, which
 * fills the properties, and then steps once. Walk and EnterZone each advance one step, while Flag,
 * WindowIsOn, Plays and the log reader report what came of it. Log and RewardWindow stay null when
 * their switches are off.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Main.Hero;
using Thistlewick.Game.Scenes.Main.Hud;
using Thistlewick.Game.Scenes.Main.Windows;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Hero;

/// <summary>Reads the real message log back as the lines it was given.</summary>
public sealed class LogLines(LogWindow log)
{
    public LogWindow Window { get; } = log;

    /// <summary>
    /// The count is asked first because splitting an empty text gives one empty string, which would
    /// look like a logged line.
    /// </summary>
    public IReadOnlyList<string> Lines =>
        Window.m_logCount == 0 ? [] : (Window.m_LogText?.Content ?? "").Split('\n');
}

/// <summary>Stands in for the reward window: counts the mantle openings.</summary>
public sealed class FakeRewardWindow : Component, IMantleReward
{
    public int MantleOpenings { get; private set; }

    /// <summary>
    /// Opens nothing; a test reads the counter to see whether, and how often, the hero asked for
    /// the mantle.
    /// </summary>
    public void PUB_OpenGetMant() => MantleOpenings++;
}

/// <summary>
/// A small "Main": the hero and its HUD from the rigs, a log, the windows the hero turns on,
/// the three buildings' outlines, two monster managers with a group each, a retry point and named clips.
/// </summary>
public sealed class HeroFixture
{
    public static readonly Vector2 RetryPoint = new(5, 5);
    public static readonly string[] WindowNames = ["TentWindow", "KoubouWindow", "CookingWindow", SceneNames.GameOverWindow];

    /// <summary>
    /// The switches leave a part out of the scene, so a test can run the hero without it. The
    /// prepare action runs before the scene is built, when Hero, Hud and the outlines are still
    /// null, so it may only touch the game.
    /// </summary>
    public HeroFixture(Action<TestGame>? prepare = null, bool withLog = true, bool withRewardWindow = true, bool withPickup = true)
    {
        Game = new TestGame();
        prepare?.Invoke(Game);
        Game.Build(scene => Build(scene, withLog, withRewardWindow, withPickup), "Main");
        // Runs the first step here, so tests start with a scene that is already going.
        Game.Step();
    }

    public TestGame Game { get; }
    public Scene Scene => Game.Scene;
    public MainPlayerController Hero { get; private set; } = null!;
    public HudParts Hud { get; private set; } = null!;
    public LogLines? Log { get; private set; }
    public FakeRewardWindow? RewardWindow { get; private set; }
    public OutlineHighlighter TentOutline { get; private set; } = null!;
    public OutlineHighlighter KoubouOutline { get; private set; } = null!;
    public OutlineHighlighter CookOutline { get; private set; } = null!;
    public SceneObject MonsterGroup { get; private set; } = null!;
    public SceneObject UraMonsterGroup { get; private set; } = null!;
    public Button FoodButton { get; private set; } = null!;

    public SceneObject HeroObject => Hero.Owner;
    public RigidBody Body => Hero.m_rb!;
    public SceneObject Picture => HeroObject.Child("Body")!;

    public bool Flag(string name) => Hero.m_animetor!.GetBool(name);

    public bool WindowIsOn(string name) => ToggleKit.For(Scene).IsOn(name);

    /// <summary>
    /// Counts by clip name over the recorded plays, the build and first step included unless a test
    /// clears the record.
    /// </summary>
    public int Plays(string clip) => Game.Audio.PlayedClipNames.Count(n => n == clip);

    public void Walk(float x, float y)
    {
        // Nothing here resets the input after the step; call Walk(0, 0) to let go of the stick.
        Scene.Input.Move = new Vector2(x, y);
        Game.Step();
    }

    /// <summary>Puts a tagged zone over the hero and lets physics report it.</summary>
    public BoxCollider EnterZone(string tag)
    {
        SceneObject zone = Scene.CreateObject(tag, null, HeroObject.Position);
        zone.Tag = tag;
        // A trigger reports the overlap without pushing the hero away. The zone is centred on
        // where he stands now and stays in the scene, so the collider is returned for a test that
        // wants to move or disable it.
        BoxCollider area = zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(4, 4) });
        Game.Step();
        return area;
    }

    /// <summary>
    /// Order matters: the canvas comes first as parent of the windows, the outlines and pickup must
    /// exist before the hero's links take them, and the HUD comes last because it is built from the
    /// finished hero.
    /// </summary>
    private void Build(Scene scene, bool withLog, bool withRewardWindow, bool withPickup)
    {
        SceneObject canvas = scene.CreateObject("Canvas");
        canvas.Add(new UiCanvas());
        if (withLog)
        {
            Log = new LogLines(LogWindowRig.Build(scene, canvas, canvas));
        }

        if (withRewardWindow)
        {
            RewardWindow = scene.CreateObject("GetNewItemWindow", canvas).Add(new FakeRewardWindow());
        }

        foreach (string name in WindowNames)
        {
            SceneObject window = scene.CreateObject(name, canvas);
            // The toggle carries the same name as its object, and that name is what WindowIsOn
            // asks for. The window starts hidden, so one found on was opened during the test.
            window.Add(new WindowToggle { ToggleName = name });
            window.SetActive(false);
        }

        FoodButton = scene.CreateObject("FoodButton", canvas).Add(new Button());
        SceneObject tent = scene.CreateObject("Tent", null, new Vector2(20, 20));
        TentOutline = tent.Add(new OutlineHighlighter());
        KoubouOutline = scene.CreateObject("Koubou", null, new Vector2(-20, 20)).Add(new OutlineHighlighter());
        CookOutline = scene.CreateObject("Cook", null, new Vector2(20, -20)).Add(new OutlineHighlighter());
        // The inner call runs first, so the manager exists before the group is placed under it;
        // the next line does the same.
        MonsterGroup = scene.CreateObject("Floor1", scene.CreateObject("MonsterManager"));
        UraMonsterGroup = scene.CreateObject("UraFloor1", scene.CreateObject("UraMonsterManager"));
        SceneObject? pickup = null;
        if (withPickup)
        {
            pickup = scene.CreateObject("PickupTemplate");
            pickup.Add(new Image());
            // Kept inactive because it is only a pattern for pickups, not one itself.
            pickup.SetActive(false);
        }

        Hero = HeroRig.Build(scene, null, Vector2.Zero, new HeroRigLinks
        {
            TentOutline = TentOutline,
            KoubouOutline = KoubouOutline,
            CookOutline = CookOutline,
            RetryPoint = scene.CreateObject("RetryPos", null, RetryPoint),
            PickupTemplate = pickup,
            Sounds = Sounds(),
        });
        // Set on the finished hero and not through the links, still ahead of the constructor's
        // first step.
        Hero.m_FoodBtn = [FoodButton];
        Hud = HudRig.Build(scene, canvas, Hero);
    }

    /// <summary>
    /// These names are what Plays matches, and they can differ from the property: the main music,
    /// for example, is counted as "farm".
    /// </summary>
    private static HeroSounds Sounds() => new()
    {
        Attack = Clip("attack"), Nife = Clip("nife"), Hammer = Clip("hammer"), Cut = Clip("cut"),
        Tired = Clip("tired"), Eat = Clip("eat"), In = Clip("in"), Get = Clip("get"),
        Damege = Clip("damege"), GameOver = Clip("gameover"), MainBgm = Clip("farm"), GrassStep = Clip("grass"),
    };

    /// <summary>
    /// Four zero samples are enough, since the tests go by a clip's name and not its sound.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, new short[4]);
}
