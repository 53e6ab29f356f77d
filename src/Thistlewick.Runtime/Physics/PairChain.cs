namespace Thistlewick.Runtime.Physics;

/// <summary>
/// Where a collider's pairs start in the pair lists of two consecutive steps (one slot for odd
/// steps, one for even), so last step's slot stays readable while this step's is filled. A slot
/// whose step number is not the one asked for holds nothing for that step.
/// </summary>
internal struct PairChain
{
    private int _evenHead;
    private int _oddHead;
    private long _evenStep;
    private long _oddStep;

    /// <summary>The index of the collider's last pair added in that step's list, or -1.</summary>
    public readonly int HeadFor(long step) =>
        (step & 1) == 0
            ? (_evenStep == step ? _evenHead : -1)
            : (_oddStep == step ? _oddHead : -1);

    public void SetHead(long step, int index)
    {
        if ((step & 1) == 0)
        {
            _evenStep = step;
            _evenHead = index;
        }
        else
        {
            _oddStep = step;
            _oddHead = index;
        }
    }
}
