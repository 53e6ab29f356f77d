using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Tweens;

/// <summary>
/// Tweens one value of a target through a getter and a setter. The accessors take the target
/// as an argument so helpers can pass static lambdas and starting a tween allocates no closure.
/// </summary>
internal sealed class ValueTween<TTarget, TValue> : Tween, IRetargetable<TValue>
    where TTarget : class
{
    private readonly TTarget _target;
    private readonly Func<TTarget, TValue> _getter;
    private readonly Action<TTarget, TValue> _setter;
    private readonly Func<TValue, TValue, float, TValue> _lerp;
    private TValue _to;
    private TValue _from = default!;

    public ValueTween(
        Component owner,
        TTarget target,
        Func<TTarget, TValue> getter,
        Action<TTarget, TValue> setter,
        Func<TValue, TValue, float, TValue> lerp,
        TValue to,
        float duration)
        : base(owner, duration)
    {
        _target = target;
        _getter = getter;
        _setter = setter;
        _lerp = lerp;
        _to = to;
    }

    public void SetEnd(TValue to) => _to = to;

    private protected override bool TargetAlive => _target switch
    {
        SceneObject obj => !obj.IsDestroyed,
        Component component => !component.IsDestroyed && !(component.IsAttached && component.Owner.IsDestroyed),
        _ => true,
    };

    private protected override void CaptureStart() => _from = _getter(_target);

    private protected override void Apply(float easedFraction) => _setter(_target, _lerp(_from, _to, easedFraction));
}
