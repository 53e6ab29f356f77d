namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// Tells a slow run from a hung one. A run makes progress while the game's progress beacon
/// (frames drawn, steps run) moves, while it writes output, or, for a program that has never
/// shown a beacon (a build, a launcher before the game is up), while it uses processor time. A
/// run is hung once nothing has moved for its stall limit (<see cref="DefaultStallLimit"/>), and
/// past all reason after <see cref="OverallLimit"/> whatever it does. A busy machine makes runs
/// slower, never failures.
/// </summary>
public sealed class ProgressWatch
{
    /// <summary>A game that is alive draws several frames a second; two minutes of nothing is a hang, however loaded the machine.</summary>
    public static readonly TimeSpan DefaultStallLimit = TimeSpan.FromMinutes(2);

    /// <summary>The longest run takes about four minutes on an idle machine; this only stops a run that moves but never ends.</summary>
    public static readonly TimeSpan OverallLimit = TimeSpan.FromMinutes(40);

    private readonly Func<long> _lines;
    private readonly Func<long> _cpu;
    private readonly string? _beaconPath;
    private readonly Func<TimeSpan> _age;
    private readonly TimeSpan _stallLimit;
    private TimeSpan _lastMove;
    private (string? Beacon, long Lines, long Cpu) _last;
    private bool _beaconSeen;

    /// <param name="beaconPath">The file the game writes its frames and steps to, if any.</param>
    /// <param name="lines">The lines of output seen so far.</param>
    /// <param name="cpu">The processor time the run has used so far.</param>
    /// <param name="stallLimit">How long nothing may move; <see cref="DefaultStallLimit"/> when not given.</param>
    /// <param name="age">How long the run has been going; a stopwatch started now when not given.</param>
    public ProgressWatch(string? beaconPath, Func<long> lines, Func<long> cpu, TimeSpan? stallLimit = null, Func<TimeSpan>? age = null)
    {
        _beaconPath = beaconPath;
        _lines = lines;
        _cpu = cpu;
        _stallLimit = stallLimit ?? DefaultStallLimit;
        if (age is null)
        {
            var stopwatch = System.Diagnostics.Stopwatch.StartNew();
            age = () => stopwatch.Elapsed;
        }

        _age = age;
    }

    /// <summary>The last beacon the game wrote ("frames steps"), for a failing test's message.</summary>
    public string? LastBeacon => _last.Beacon;

    /// <summary>Null while the run makes progress; otherwise why it is to be stopped.</summary>
    public string? Check()
    {
        string? beacon = ReadBeacon();
        _beaconSeen |= beacon is not null;
        (string?, long, long) now = (beacon, _lines(), _beaconSeen ? 0 : _cpu());
        TimeSpan age = _age();
        if (now != _last)
        {
            _last = now;
            _lastMove = age;
        }

        if (age - _lastMove > _stallLimit)
        {
            return $"no progress for {_stallLimit.TotalSeconds:0} s (last beacon: {_last.Beacon?.Trim() ?? "none"}): the run hung and was killed";
        }

        return age > OverallLimit ? $"still running after {OverallLimit.TotalMinutes:0} min: killed" : null;
    }

    private string? ReadBeacon()
    {
        try
        {
            return _beaconPath is not null && File.Exists(_beaconPath) ? File.ReadAllText(_beaconPath) : null;
        }
        catch (IOException)
        {
            return _last.Beacon;
        }
    }
}
