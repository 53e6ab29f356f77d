using System.Numerics;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Main.Hero;
using Thistlewick.Game.Screens.Log;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Storage;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Field;

/// <summary>
/// A small farm: the hero from its rig (far from the nodes), the message log, a pick-up picture,
/// and whatever nodes a test places. Probes tagged like the hero's hit-boxes and ready sensors
/// touch a node and leave it again, as a swing of the hero would.
/// </summary>
public sealed class FieldFixture
{
    public const string PickupName = "PickupTemplate";
    public static readonly Vector2 Away = new(-200f, -200f);
    public static readonly DateTime Start = new(2026, 12, 23, 12, 0, 0, DateTimeKind.Local);

    private readonly Dictionary<string, BoxCollider> _probes = [];
    private LogWindow? _log;

    public FieldFixture(Action<Scene> place, ISaveStore? store = null, DateTime? now = null, bool withLog = true)
    {
        Game = new TestGame(store, now ?? Start);
        Game.Build(scene => Build(scene, place, withLog), "Main");
        Game.Step();

        // The hero's login line is not the field's business.
        LogText?.Content = string.Empty;
        _log?.m_logCount = 0;
    }

    public TestGame Game { get; }
    public Scene Scene => Game.Scene;
    public ISaveStore Store => Game.Store;
    public MainPlayerController Hero { get; private set; } = null!;
    public Text? LogText { get; private set; }

    public IReadOnlyList<string> LogLines =>
        string.IsNullOrEmpty(LogText?.Content) ? [] : LogText.Content.Split('\n');

    /// <summary>Pictures the hero showed, by sprite name (the template itself is not counted).</summary>
    public IReadOnlyList<string?> Pickups =>
        Scene.Objects.Where(o => o.Name == PickupName && o.ActiveSelf).Select(o => o.Get<Image>()?.Sprite).ToList();

    /// <summary>A probe with this tag comes onto the node for one step and leaves at the next.</summary>
    public void Hit(SceneObject node, string tag)
    {
        Enter(node, tag);
        Leave(tag);
    }

    public void Enter(SceneObject node, string tag)
    {
        Probe(tag).Owner.Position = node.Position;
        Game.Step();
    }

    public void Leave(string tag)
    {
        Probe(tag).Owner.Position = Away;
        Game.Step();
    }

    /// <summary>The same store and a clock moved on: the game started again later.</summary>
    public static FieldFixture Restart(FieldFixture before, TimeSpan closedFor, Action<Scene> place) =>
        new(place, before.Store, before.Game.Clock.Now + closedFor);

    private BoxCollider Probe(string tag)
    {
        if (!_probes.TryGetValue(tag, out BoxCollider? probe))
        {
            SceneObject obj = Scene.CreateObject("Probe " + tag, null, Away);
            obj.Tag = tag;
            probe = obj.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.5f, 0.5f) });
            _probes[tag] = probe;
            Game.Step();
        }

        return probe;
    }

    private void Build(Scene scene, Action<Scene> place, bool withLog)
    {
        if (withLog)
        {
            SceneObject log = scene.CreateObject("LogWindow");
            LogText = log.Add(new Text());
            _log = log.Add(new LogWindow { m_LogText = LogText });
        }

        SceneObject pickup = scene.CreateObject(PickupName);
        pickup.Add(new Image());
        pickup.SetActive(false);
        Hero = HeroRig.Build(scene, null, new Vector2(100f, 100f), new HeroRigLinks { PickupTemplate = pickup });
        place(scene);
    }
}
