/*
 * Builds a small scene around the real hero rig and dungeon builder, then lets tests play it by
 * moving the hero and reporting deaths. The constructor runs Build through the TestGame, which
 * fills Hero, Parts, Reward and StaminaBar, so those properties are usable once it returns. Walk
 * is the basic move; Descend alternates it with ClearFloor to reach a deeper floor. The query
 * helpers read the live scene objects and the sequencer's floor index, so their answers change as
 * the game is stepped.
 */
using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Dungeon;
using Thistlewick.Game.Scenes.Main.Hero;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Sound;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.UI;
using Thistlewick.Runtime.UI.Toggles;
using Thistlewick.Tests.Game.Content;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Dungeon.Floors;

/// <summary>
/// A farm corner with the dungeon's way in, the hero from its rig and both dungeons from the
/// shipped layouts, whose monsters are stand-ins that count their wake-ups; the review, ending
/// and reward windows are stand-ins too.
/// </summary>
public sealed class DungeonFixture
{
    /// <summary>
    /// Lies well away from HeroStart, so the hero does not begin the game standing on the way in.
    /// </summary>
    public static readonly Vector2 EntranceAt = new(10f, 10f);
    public static readonly Vector2 HeroStart = new(0f, 0f);

    /// <param name="store">The save the game starts from.</param>
    /// <param name="reward">False: the dungeons are handed no reward window.</param>
    public DungeonFixture(ISaveStore? store = null, bool reward = true)
    {
        // Has to be set before Game.Build, because Build reads it when it decides whether to hand
        // over the reward window.
        _handReward = reward;
        Game = new TestGame(store);
        Game.Build(Build, "Main");
        Game.Step();
    }

    private readonly bool _handReward;

    public TestGame Game { get; }
    public Scene Scene => Game.Scene;
    public MainPlayerController Hero { get; private set; } = null!;
    public DungeonParts Parts { get; private set; } = null!;
    public DungeonWorld Main => Parts.Main;
    public DungeonWorld Hidden => Parts.Hidden;
    public AudioSource Music => Scene.Find(SceneNames.MusicSource)!.Require<AudioSource>();
    public AudioSource Footsteps => Scene.Find(SceneNames.FootstepSource)!.Require<AudioSource>();
    public SpriteRenderer StaminaBar { get; private set; } = null!;
    public StandInRewardWindow Reward { get; private set; } = null!;

    public string CounterText(DungeonWorld world) => world.Sequencer.m_FloorCountText!.Content;

    public bool IsOn(string toggle) => ToggleKit.For(Scene).IsOn(toggle);

    /// <summary>The hero walks into a stairs object and the move completes.</summary>
    public void Walk(StairsMoveController stairs)
    {
        // The hero is first put back at the start and a step is run, so that the next step sees
        // him arrive anew even if he was already standing on these stairs.
        Hero.Owner.Position = HeroStart;
        Game.Step();
        Hero.Owner.Position = stairs.Owner.Position;
        Game.Step();
        // The move happens only after a delay, so the game runs on for that time before the caller
        // looks at the result.
        Game.Run(StairsMoveController.MoveDelaySeconds);
    }

    /// <summary>Every monster of the current floor finishes dying.</summary>
    public void ClearFloor(DungeonWorld world) => KillOnCurrentFloor(world, int.MaxValue);

    /// <summary>
    /// Reports deaths to the floor group without touching the monsters themselves. The count is
    /// capped at the number of monsters: ClearFloor's int.MaxValue on a floor of three gives three
    /// reports, and a count of 2 leaves one outstanding. Earlier calls are not remembered here, so
    /// each call reports from the start again.
    /// </summary>
    public void KillOnCurrentFloor(DungeonWorld world, int count)
    {
        DungeonFloorGroup floor = CurrentFloor(world);
        for (int i = 0; i < Math.Min(count, floor.m_Monsters.Length); i++)
        {
            floor.PUB_DeathCount();
        }
    }

    /// <summary>
    /// m_floorCnt is a zero-based index: 0 means floor 1.
    /// </summary>
    public DungeonFloorGroup CurrentFloor(DungeonWorld world) => world.Floors[world.Sequencer.m_floorCnt];

    /// <summary>
    /// Gives floor numbers counted from one, so an active Floors[1] is reported as 2. The query is
    /// lazy and reads ActiveSelf when it is enumerated, not when it is called.
    /// </summary>
    public IEnumerable<int> ActiveFloorNumbers(DungeonWorld world) =>
        world.Floors.Select((f, i) => (f, i)).Where(p => p.f.Owner.ActiveSelf).Select(p => p.i + 1);

    /// <summary>
    /// Gives zero-based scenery set indexes, unlike the floor numbers above, to match the set
    /// numbers in the layout files. It is lazy too.
    /// </summary>
    public IEnumerable<int> ActiveScenery(DungeonWorld world) =>
        world.Scenery.Select((s, i) => (s, i)).Where(p => p.s.ActiveSelf).Select(p => p.i);

    /// <summary>
    /// Relies on StandIn making the monster object the first child of each root. An empty slot in
    /// m_Monsters throws here.
    /// </summary>
    public static IEnumerable<StandInMonster> MonstersOf(DungeonFloorGroup floor) =>
        floor.m_Monsters.Select(m => m!.Child(0).Require<StandInMonster>());

    /// <summary>Goes straight to a floor the way the stairs would, clearing each floor on the way.</summary>
    public void Descend(DungeonWorld world, int floorNumber)
    {
        // Expects the hero to be outside the dungeon. For floor 1 the loop does not run and
        // entering is enough; for floor 3 it clears floor 1, goes down, clears floor 2 and goes
        // down again, leaving floor 3 uncleared.
        Walk(world.Entrance);
        for (int floor = 1; floor < floorNumber; floor++)
        {
            ClearFloor(world);
            Walk(world.StairsDown);
        }
    }

    /// <summary>
    /// Creates the partners before the hand-over at the end, since that call passes on Hero, Parts,
    /// Reward and StaminaBar as they stand at that moment.
    /// </summary>
    private void Build(Scene scene)
    {
        AudioSource music = scene.CreateObject(SceneNames.MusicSource).Add(new AudioSource { Clip = ShippedSounds.Bank.Music(MusicNames.Farm), Loop = true, PlayOnStart = true });
        Hero = HeroRig.Build(scene, null, HeroStart);
        SceneObject hud = scene.CreateObject("HudCanvas");
        hud.Add<UiCanvas>();
        SceneObject fade = scene.CreateObject("Fade");
        fade.SetActive(false);
        SceneObject anchor = scene.CreateObject("FadeAnchor", hud);
        SceneObject farm = scene.CreateObject("Farm");
        SceneObject entrance = scene.CreateObject("DungeonEntrance", farm, EntranceAt);
        // The layouts are the shipped ones; only the monster factory is replaced, by StandIn, so
        // floors, rooms and spots are those of the game.
        Parts = DungeonBuilder.Build(scene, entrance, hud, fade, anchor, DungeonSounds.FromBank(ShippedSounds.Bank), StandIn, DungeonLayoutParser.LoadMain(), DungeonLayoutParser.LoadHidden());

        Window(scene, SceneNames.ReviewWindow);
        Window(scene, SceneNames.EndingWindow);
        Reward = scene.CreateObject(SceneNames.RewardWindow).Add(new StandInRewardWindow());
        StaminaBar = scene.CreateObject(SceneNames.StaminaBar).Add(new SpriteRenderer { Sprite = SpriteNames.White });
        DungeonLinks.HandOver(Parts, new DungeonRigLinks
        {
            Hero = Hero,
            Music = music,
            Effects = HeroRigSources.Effects(Hero),
            Footsteps = HeroRigSources.Footsteps(Hero),
            StaminaBar = StaminaBar.Owner,
            MaskReward = _handReward ? Reward : null,
        });
    }

    /// <summary>
    /// Keeps a two-level shape, a root named after the kind with the monster below it, and returns
    /// the root because MonstersOf steps down from there.
    /// </summary>
    private static SceneObject StandIn(Scene scene, SceneObject floorGroup, MonsterPlacement monster, Vector2 position, bool hidden)
    {
        SceneObject root = scene.CreateObject(monster.Kind, floorGroup, position);
        scene.CreateObject("Monster", root, position).Add(new StandInMonster());
        return root;
    }

    /// <summary>
    /// The toggle bears the same name as the object, so IsOn can be asked with the window's scene
    /// name. The window starts switched off.
    /// </summary>
    private static void Window(Scene scene, string name)
    {
        SceneObject window = scene.CreateObject(name);
        window.Add(new WindowToggle { ToggleName = name });
        window.SetActive(false);
    }
}
