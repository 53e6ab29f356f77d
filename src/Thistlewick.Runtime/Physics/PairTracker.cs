namespace Thistlewick.Runtime.Physics;

/// <summary>
/// Last step's and this step's pair sets. Comparing them gives the begin, stay and end of each
/// pair; the two sets swap roles every step and keep their storage, so a steady step allocates nothing.
/// </summary>
internal sealed class PairTracker
{
    private HashSet<PairKey> _previous = [];
    private HashSet<PairKey> _current = [];

    public HashSet<PairKey> Previous => _previous;
    public HashSet<PairKey> Current => _current;

    public void Add(PairKey pair) => _current.Add(pair);

    public bool WasPresent(PairKey pair) => _previous.Contains(pair);

    public bool IsPresent(PairKey pair) => _current.Contains(pair);

    /// <summary>Makes this step's set the previous one and starts an empty set for the next step.</summary>
    public void Advance()
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
    }
}
