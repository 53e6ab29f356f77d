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

    public override int GetHashCode() => HashCode.Combine(First.Sequence, Second.Sequence, FirstEpoch, SecondEpoch);
}
