namespace Thistlewick.Runtime.Physics;

/// <summary>
/// One step's pairs in the order they were found, each with whether it was there the step
/// before, whether the following step found it again, and the collider's previous pair in the
/// list (the chain <see cref="PairTracker"/> walks). The arrays only grow.
/// </summary>
internal sealed class PairList
{
    private PairKey[] _keys = new PairKey[64];
    private bool[] _wasPresent = new bool[64];
    private bool[] _stillPresent = new bool[64];
    private int[] _next = new int[64];

    public int Count { get; private set; }

    public PairKey KeyAt(int index) => _keys[index];

    /// <summary>True when the step before had the same pair: a stay rather than a begin.</summary>
    public bool WasPresent(int index) => _wasPresent[index];

    /// <summary>True when the step after found the pair again: no end for it.</summary>
    public bool IsStillPresent(int index) => _stillPresent[index];

    public int NextOf(int index) => _next[index];

    public void MarkStillPresent(int index) => _stillPresent[index] = true;

    public int Append(PairKey key, bool wasPresent, int next)
    {
        if (Count == _keys.Length)
        {
            int size = Count * 2;
            Array.Resize(ref _keys, size);
            Array.Resize(ref _wasPresent, size);
            Array.Resize(ref _stillPresent, size);
            Array.Resize(ref _next, size);
        }

        int index = Count++;
        _keys[index] = key;
        _wasPresent[index] = wasPresent;
        _stillPresent[index] = false;
        _next[index] = next;
        return index;
    }

    /// <summary>Empties the list; the colliders' references to it are kept and thrown away by their step numbers.</summary>
    public void Clear()
    {
        Array.Clear(_keys, 0, Count);
        Count = 0;
    }
}
