namespace Thistlewick.Runtime.Physics;

/// <summary>
/// Last step's sweep, kept so this step can take over whatever cannot have changed. What the
/// sweep finds for one collider depends only on the bounds from its place up to the place where
/// its scan stopped; where those are the same as last step's, place for place, the pairs it found
/// then are the pairs it would find now. Most of a scene stands still, so most scans are taken
/// over and only those reaching a collider that moved, grew or changed kind are run again.
/// </summary>
internal sealed class SweepHistory
{
    private SweepBounds[] _lastBounds = [];
    private int _lastCount = -1;
    // _changesBefore[k] is how many places before k differ from last step's.
    private int[] _changesBefore = [0];
    private Scan[] _lastScans = [];
    private Scan[] _scans = [];
    private (int First, int Second)[] _lastFound = new (int, int)[256];
    private (int First, int Second)[] _found = new (int, int)[256];
    private int _foundCount;
    // False when colliders came or went: every place then counts as changed.
    private bool _sameCount;

    /// <summary>Compares this step's bounds with last step's and starts an empty list of pairs.</summary>
    public void Begin(ReadOnlySpan<SweepBounds> bounds)
    {
        int count = bounds.Length;
        if (_scans.Length < count)
        {
            int size = Math.Max(count, _scans.Length * 2);
            Array.Resize(ref _scans, size);
            Array.Resize(ref _lastScans, size);
            Array.Resize(ref _lastBounds, size);
            _changesBefore = new int[size + 1];
        }

        _sameCount = count == _lastCount;
        for (int k = 0; k < count; k++)
        {
            bool changed = !_sameCount || !bounds[k].SameAs(_lastBounds[k]);
            _changesBefore[k + 1] = _changesBefore[k] + (changed ? 1 : 0);
        }

        _foundCount = 0;
    }

    /// <summary>Takes over last step's pairs of the collider at place <paramref name="i"/> when nothing its scan read has changed.</summary>
    public bool TryRepeat(int i)
    {
        if (!_sameCount)
        {
            return false;
        }

        // The places the scan read: its own up to the one it stopped at, or to the last.
        Scan last = _lastScans[i];
        int readUpTo = Math.Min(last.StoppedAt, _lastCount - 1);
        if (_changesBefore[readUpTo + 1] != _changesBefore[i])
        {
            return false;
        }

        int start = _foundCount;
        for (int k = 0; k < last.Length; k++)
        {
            Add(_lastFound[last.Start + k]);
        }

        _scans[i] = new Scan(start, last.Length, last.StoppedAt);
        return true;
    }

    public void Add((int First, int Second) pair)
    {
        if (_foundCount == _found.Length)
        {
            Array.Resize(ref _found, _foundCount * 2);
        }

        _found[_foundCount++] = pair;
    }

    /// <summary>How many pairs are found so far: where the next scan's pairs start.</summary>
    public int FoundCount => _foundCount;

    /// <summary>Records the scan just run for the collider at place <paramref name="i"/>: its pairs from <paramref name="start"/> on, and the place it stopped at (the count when it ran to the end).</summary>
    public void Ran(int i, int start, int stoppedAt) => _scans[i] = new Scan(start, _foundCount - start, stoppedAt);

    /// <summary>This step's pairs; this step becomes the one the next step compares with.</summary>
    public ReadOnlySpan<(int First, int Second)> Finish(ReadOnlySpan<SweepBounds> bounds)
    {
        bounds.CopyTo(_lastBounds);
        _lastCount = bounds.Length;
        (_lastScans, _scans) = (_scans, _lastScans);
        (_lastFound, _found) = (_found, _lastFound);
        return _lastFound.AsSpan(0, _foundCount);
    }

    /// <summary>One collider's scan: where its pairs lie in the list and the place where it stopped.</summary>
    private readonly record struct Scan(int Start, int Length, int StoppedAt);
}
