using System.Numerics;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Dungeon.Monsters;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Dungeon;
using Thistlewick.Game.Scenes.Main.Hero;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Animation;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Dungeon.Monsters;

/// <summary>
/// The hero from its rig at the origin with an armed sword, the message log, a pick-up picture
/// and one monster from the rig in a floor group whose manager counts deaths (of the hidden
/// dungeon when the test asks, then without a normal <see cref="Floor"/>), handed the hero and the
/// log unless the test asks otherwise. Chance is scripted.
/// </summary>
public sealed class MonsterFixture
{
    public const string PickupName = "PickupTemplate";

    public const string Table = """
        # name hp atk speed min max drop size clips
        brute 100 2 1.0 1.0 1.0 MN_SKIN 16 idle:2 walk:2 attack:3 die:3
        """;

    public MonsterFixture(Vector2 monsterAt, ISaveStore? store = null, string? drop = "MN_SKIN", Action<MainPlayerController>? setUpHero = null, bool hidden = false, bool quick = false, bool linked = true)
    {
        (_hidden, _quick, _linked) = (hidden, quick, linked);
        store ??= new MemorySaveStore();
        if (!store.HasKey("LANG"))
        {
            store.SetInt("LANG", 1);
        }

        Game = new TestGame(store, random: Random);
        string table = drop is null ? Table.Replace("MN_SKIN", "none", StringComparison.Ordinal) : Table.Replace("MN_SKIN", drop, StringComparison.Ordinal);
        Kind = MonsterRigKinds.Parse("test", table).All[0];
        Game.Build(scene => Build(scene, monsterAt, setUpHero), "Main");
        // The hero's login line is not the monsters' business.
        LogText!.Content = string.Empty;
        _log!.m_logCount = 0;
    }

    private readonly bool _hidden;
    private readonly bool _quick;
    private readonly bool _linked;
    private LogWindow? _log;

    public TestGame Game { get; }
    public ScriptedRandom Random { get; } = new();
    public MonsterRigKind Kind { get; }
    public Scene Scene => Game.Scene;
    public MainPlayerController Hero { get; private set; } = null!;
    public MonsterController Monster { get; private set; } = null!;
    public FloorManager Floor { get; private set; } = null!;
    public Text? LogText { get; private set; }

    public SceneObject MonsterObject => Monster.MonsterObject;
    public Animator Animator => Monster.m_animator!;

    public IReadOnlyList<string> LogLines =>
        string.IsNullOrEmpty(LogText?.Content) ? [] : LogText.Content.Split('\n');

    public IReadOnlyList<string?> Pickups =>
        Scene.Objects.Where(o => o.Name == PickupName && o.ActiveSelf).Select(o => o.Get<Image>()?.Sprite).ToList();

    /// <summary>Swings the hero's sword hit-box onto the monster for one step and takes it away again.</summary>
    public void Swing()
    {
        Hero.m_SwordSenser!.Owner.Position = MonsterObject.Position + new Vector2(0f, 0.4f);
        Hero.m_SwordSenser.Enabled = true;
        Game.Step();
        Hero.m_SwordSenser.Enabled = false;
        Game.Step();
    }

    private void Build(Scene scene, Vector2 monsterAt, Action<MainPlayerController>? setUpHero)
    {
        SceneObject log = scene.CreateObject("LogWindow");
        LogText = log.Add(new Text());
        _log = log.Add(new LogWindow { m_LogText = LogText });
        SceneObject pickup = scene.CreateObject(PickupName);
        pickup.Add(new Image());
        pickup.SetActive(false);
        Hero = HeroRig.Build(scene, null, Vector2.Zero, new HeroRigLinks { PickupTemplate = pickup });
        setUpHero?.Invoke(Hero);
        HeroSwordRig.Arm(Hero);
        SceneObject floor = scene.CreateObject("Floor1");
        if (_hidden)
        {
            floor.Add(new UraFloorManager());
        }
        else
        {
            Floor = floor.Add(new FloorManager());
        }

        Monster = MonsterRig.Build(scene, floor, monsterAt, Kind, _hidden, _quick);
        if (_linked)
        {
            MonsterRig.Link(Monster, new DungeonRigLinks { Hero = Hero, Log = _log });
        }
    }
}
