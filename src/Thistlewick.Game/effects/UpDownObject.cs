using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.Tweens;

namespace Thistlewick.Game.Effects;

/// <summary>
/// Floats between the height it had at creation and 0.1 above it, for ever. The end height is
/// fixed at creation, so moving the object later does not shift the band it floats in.
/// </summary>
public sealed class UpDownObject : Component
{
    public const float Rise = 0.1f;

    private Tween? m_tw;

    protected override void OnCreate() =>
        m_tw = Tweening.MoveYTo(Owner, Owner.Position.Y + Rise, 0.8f, this).SetLoops(-1, yoyo: true);

    protected override void OnDestroy() => m_tw?.Kill();
}
