namespace Thistlewick.EndToEnd.Harness;

/// <summary>
/// Tells a slow run from a hung one. A run makes progress while the game's progress beacon
/// (frames drawn, steps run) moves, while it writes output, or, for a program that has never
/// shown a beacon (a build, a launcher before the game is up), while it uses processor time. A
/// run is hung once nothing has moved for <see cref="StallLimit"/>, and past all reason after
/// <see cref="OverallLimit"/> whatever it does. A busy machine makes runs slower, never failures.
/// </summary>
public sealed class ProgressWatch
{
    /// <summary>A game that is alive draws several frames a second; two minutes of nothing is a hang, however loaded the machine.</summary>
    public static readonly TimeSpan StallLimit = TimeSpan.FromMinutes(2);

    /// <summary>The longest run takes about four minutes on an idle machine; this only stops a run that moves but never ends.</summary>
    public static readonly TimeSpan OverallLimit = TimeSpan.FromMinutes(40);

    private readonly Func<long> _lines;
    private readonly Func<long> _cpu;
    private readonly string? _beaconPath;
    private readonly System.Diagnostics.Stopwatch _age = System.Diagnostics.Stopwatch.StartNew();
    private TimeSpan _lastMove;
    private (string? Beacon, long Lines, long Cpu) _last;
    private bool _beaconSeen;

    public ProgressWatch(string? beaconPath, Func<long> lines, Func<long> cpu)
    {
        _beaconPath = beaconPath;
        _lines = lines;
        _cpu = cpu;
    }

    /// <summary>The last beacon the game wrote ("frames steps"), for a failing test's message.</summary>
    public string? LastBeacon => _last.Beacon;

    /// <summary>Null while the run makes progress; otherwise why it is to be stopped.</summary>
    public string? Check()
    {
        string? beacon = ReadBeacon();
        _beaconSeen |= beacon is not null;
        (string?, long, long) now = (beacon, _lines(), _beaconSeen ? 0 : _cpu());
        if (now != _last)
        {
            _last = now;
            _lastMove = _age.Elapsed;
        }

        if (_age.Elapsed - _lastMove > StallLimit)
        {
            return $"no progress for {StallLimit.TotalSeconds:0} s (last beacon: {_last.Beacon?.Trim() ?? "none"}): the run hung and was killed";
        }

        return _age.Elapsed > OverallLimit ? $"still running after {OverallLimit.TotalMinutes:0} min: killed" : null;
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
