namespace Thistlewick.Runtime.Physics;

/// <summary>
/// One pair of colliders, the earlier-created first, with each side's epoch: a collider that was
/// switched off or changed between trigger and solid gets a new epoch, so its old pairs end and
/// any overlap that remains begins afresh.
/// </summary>
internal readonly struct PairKey : IEquatable<PairKey>
{
    private PairKey(Collider first, Collider second)
    {
        First = first;
        Second = second;
        FirstEpoch = first.Epoch;
        SecondEpoch = second.Epoch;
    }

    public Collider First { get; }
    public Collider Second { get; }
    public int FirstEpoch { get; }
    public int SecondEpoch { get; }

    public static PairKey Of(Collider a, Collider b) => a.Sequence <= b.Sequence ? new PairKey(a, b) : new PairKey(b, a);

    public bool Equals(PairKey other) =>
        ReferenceEquals(First, other.First) && ReferenceEquals(Second, other.Second) &&
        FirstEpoch == other.FirstEpoch && SecondEpoch == other.SecondEpoch;

    public override bool Equals(object? obj) => obj is PairKey other && Equals(other);

    // Hundreds of pairs are looked up several times each step: a multiply-and-mix of the four
    // numbers spreads them well enough and costs a fraction of a general-purpose combine.
    public override int GetHashCode()
    {
        unchecked
        {
            ulong mix = ((ulong)First.Sequence * 0x9E3779B97F4A7C15UL) ^ ((ulong)Second.Sequence * 0xC2B2AE3D27D4EB4FUL);
            mix ^= ((ulong)(uint)FirstEpoch << 32) | (uint)SecondEpoch;
            mix *= 0x165667B19E3779F9UL;
            return (int)(mix >> 32) ^ (int)mix;
        }
    }
}
