namespace Thistlewick.Runtime.Physics;

/// <summary>
/// Last step's and this step's pairs, each in the order they were found. Comparing them gives the
/// begin, stay and end of each pair. Whether a pair was there last step is found without hashing:
/// each collider keeps where its pairs (as the first of the two) start in the list of the step they
/// were found in, chained through the list, and a collider has only a few. The two lists swap roles
/// every step and keep their storage, so a steady step allocates nothing.
/// </summary>
internal sealed class PairTracker(bool forCollisions)
{
    private PairList _previous = new();
    private PairList _current = new();
    // The number of the step whose pairs are being found; last step's list carries the one before.
    private long _step = 1;

    public PairList Previous => _previous;
    public PairList Current => _current;

    /// <summary>Adds a pair found this step; each pair is found once per step.</summary>
    public void Add(PairKey pair)
    {
        int before = Find(_previous, pair, _step - 1);
        if (before >= 0)
        {
            _previous.MarkStillPresent(before);
        }

        ref PairChain chain = ref ChainOf(pair.First);
        int index = _current.Append(pair, wasPresent: before >= 0, chain.HeadFor(_step));
        chain.SetHead(_step, index);
    }

    /// <summary>Makes this step's list the previous one and starts an empty list for the next step.</summary>
    public void Advance()
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        _step++;
    }

    private int Find(PairList list, PairKey pair, long step)
    {
        for (int at = ChainOf(pair.First).HeadFor(step); at >= 0 && at < list.Count; at = list.NextOf(at))
        {
            if (list.KeyAt(at).Equals(pair))
            {
                return at;
            }
        }

        return -1;
    }

    private ref PairChain ChainOf(Collider collider) =>
        ref forCollisions ? ref collider.CollisionChain : ref collider.ContactChain;
}
