using System.Diagnostics;

namespace Thistlewick.Tests.Game.Autoplay;

/// <summary>
/// One fresh save played by the autoplayer from the title to the mask, once for every test that
/// looks at it: the farm's gates, the second tool round and the whole game are stages of the same
/// deterministic run, so no test plays the fresh start again. What each stage left is kept as a
/// <see cref="FreshSaveStage"/>.
/// </summary>
public sealed class FreshSaveGame : IDisposable
{
    /// <summary>Game time the whole run may take; a whole game takes about six and a half hours of play.</summary>
    public const double GameTimeBudget = 12 * 3600;

    /// <summary>A run whose walks keep failing is lost, not slow: stop it early and show the log.</summary>
    public const int GiveUpAfterStuck = 40;

    private static readonly string[] Keys =
        ["GateWoods", "GateQuarry", "GateCrystal", "GateDeep", "nifeLV", "axeLV", "hammerLV", "swordLV", "mailLV", "END", "MANT", "MASK"];

    public FreshSaveGame()
    {
        var machine = Stopwatch.StartNew();
        Gates = PlayTo(r => r.Player.Record.Has("gate to the deep"), 3600);
        SecondRound = PlayTo(r => r.Store.GetInt("swordLV") >= 3 && r.Store.GetInt("nifeLV") >= 4, 3 * 3600);
        Mask = PlayTo(r => r.Player.Record.Has("the mask"), GameTimeBudget);
        MachineTime = machine.Elapsed;
    }

    public HeadlessAutoplayRun Run { get; } = new();

    /// <summary>The moment the last gate of the farm, to the deep, opened.</summary>
    public FreshSaveStage Gates { get; }

    /// <summary>The second round of the tool order: the knife at 4 and the sword at 3.</summary>
    public FreshSaveStage SecondRound { get; }

    /// <summary>The end: the mask won (or the run given up).</summary>
    public FreshSaveStage Mask { get; }

    public TimeSpan MachineTime { get; }

    public void Dispose() => Run.Dispose();

    private FreshSaveStage PlayTo(Func<HeadlessAutoplayRun, bool> goal, double limitSeconds)
    {
        bool reached = Run.PlayUntil(r => goal(r) || r.Player.StuckFirings > GiveUpAfterStuck, limitSeconds) && goal(Run);
        return new FreshSaveStage(
            reached,
            Keys.ToDictionary(k => k, k => Run.Store.GetInt(k)),
            Run.Player.Record.Restarts,
            Run.Player.StuckFirings,
            [.. Run.Player.Log.Lines],
            Run.Player.Record.ToMarkdown(),
            Run.GameSeconds);
    }
}

/// <summary>What the fresh save's run held when one stage of it was reached.</summary>
public sealed record FreshSaveStage(
    bool Reached,
    IReadOnlyDictionary<string, int> Saved,
    int Restarts,
    int StuckFirings,
    IReadOnlyList<string> LogLines,
    string Table,
    double GameSeconds);

/// <summary>The tests that read the one fresh-save run; it runs beside every other test class.</summary>
[CollectionDefinition(Name)]
public sealed class FreshSaveGameCollection : ICollectionFixture<FreshSaveGame>
{
    public const string Name = "A fresh save played through";
}
