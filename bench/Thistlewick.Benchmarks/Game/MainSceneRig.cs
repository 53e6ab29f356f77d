using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Field;
using Thistlewick.Game.Scenes;
using Thistlewick.Runtime.Audio;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Benchmarks.Game;

/// <summary>
/// The real "Main" scene from the real content, as a returning player finds it: the prologue is
/// done, half of the farm's trees, rocks and herbs were harvested a moment ago and are regrowing.
/// The hero walks to and fro; <see cref="EnterDungeon"/> takes him down to floor one among its
/// monsters.
/// </summary>
public sealed class MainSceneRig
{
    private const int StepsPerWalk = 150;
    private static readonly DateTime Start = new(2026, 12, 23, 12, 0, 0, DateTimeKind.Local);

    private readonly FakeWallClock _clock = new(Start);
    private int _walkStep;

    /// <param name="textMeasurer">Measures texts as the host would (the approximate measurer when none).</param>
    /// <param name="gear">Writes the player's tools into the save before the first load.</param>
    public MainSceneRig(ITextMeasurer? textMeasurer = null, Action<MemorySaveStore>? gear = null)
    {
        Store.SetInt(SaveKeys.First.Name, 1);
        gear?.Invoke(Store);
        Services = new GameServices
        {
            Store = Store,
            Clock = _clock,
            Random = new SeededRandom(1234),
            // Plays nothing and keeps no record, so a long run does not fill a list of sounds.
            Audio = new SilentAudioBackend(),
            Platform = new RecordingPlatformServices("en-US"),
            Diagnostics = new RecordingDiagnostics(),
            TextMeasurer = textMeasurer ?? new ApproximateTextMeasurer(),
        };
        Host = new GameHost(Services, ThistlewickGame.CreateScenes());
        // The first load tells the nodes' timer keys; the second starts with half of them regrowing.
        HarvestHalfTheNodes(Host.LoadNow(MainSceneName));
        Host.LoadNow(MainSceneName);
        Host.StepOnce();
    }

    public const string MainSceneName = "Main";

    public MemorySaveStore Store { get; } = new();
    public GameServices Services { get; }
    public GameHost Host { get; }
    public Scene Scene => Host.CurrentScene!;
    public SceneObject Hero => Scene.FindWithTag(SceneNames.PlayerTag)!;

    /// <summary>How many nodes are still growing back (the benchmarks check the scene is busy).</summary>
    public int NodesRegrowing => Scene.ComponentsOf<FieldNodeController>().Count(n => n.Growth is { IsFull: false });

    /// <summary>One fixed step with the hero walking, turning round every few seconds.</summary>
    public void Step()
    {
        _walkStep = (_walkStep + 1) % (StepsPerWalk * 2);
        Scene.Input.Move = _walkStep < StepsPerWalk ? new Vector2(1f, 0.3f) : new Vector2(-1f, -0.3f);
        Host.StepOnce();
    }

    /// <summary>Runs whole steps for the given game time, as the steady state before measuring.</summary>
    public void Run(double seconds)
    {
        for (int i = 0; i < (int)Math.Round(seconds / Scene.FixedStep); i++)
        {
            Step();
        }
    }

    /// <summary>Down the farm's dungeon entrance to floor one, where the monsters start acting.</summary>
    public void EnterDungeon()
    {
        Hero.Position = Scene.Find("DungeonEntrance")!.Position;
        Host.StepOnce();
        for (int i = 0; i < (int)Math.Round(StairsMoveController.MoveDelaySeconds / Scene.FixedStep) + 1; i++)
        {
            Host.StepOnce();
        }
    }

    /// <summary>True while the game over window is not up: the hero is still on his feet.</summary>
    public bool HeroStands => Scene.Find(SceneNames.GameOverWindow) is not { ActiveInHierarchy: true };

    private void HarvestHalfTheNodes(Scene first)
    {
        string justNow = SaveTimestamp.Format(Start.AddSeconds(-5));
        int i = 0;
        foreach (FieldNodeController node in first.ComponentsOf<FieldNodeController>())
        {
            if (i++ % 2 == 0 && node.m_timeKey.Length > 0)
            {
                Store.SetString(node.m_timeKey, justNow);
            }
        }
    }
}
