using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Tweens;

/// <summary>
/// Starts tweens. Every tween belongs to the component that starts it and dies with it.
/// The target-taking forms let callers pass static lambdas (no closure per tween) and die
/// quietly when their target object or component is destroyed; the plain getter/setter forms
/// are for anything else. (Not called "Tweens": inside the runtime that name is the namespace.)
/// </summary>
public static partial class Tweening
{
    public static Tween To<TTarget>(Component owner, TTarget target, Func<TTarget, float> getter, Action<TTarget, float> setter, float to, float duration)
        where TTarget : class =>
        Start(owner, target, getter, setter, Lerp.Float, to, duration);

    public static Tween To<TTarget>(Component owner, TTarget target, Func<TTarget, Vector2> getter, Action<TTarget, Vector2> setter, Vector2 to, float duration)
        where TTarget : class =>
        Start(owner, target, getter, setter, Lerp.Vector2, to, duration);

    public static Tween To<TTarget>(Component owner, TTarget target, Func<TTarget, Vector3> getter, Action<TTarget, Vector3> setter, Vector3 to, float duration)
        where TTarget : class =>
        Start(owner, target, getter, setter, Lerp.Vector3, to, duration);

    public static Tween To<TTarget>(Component owner, TTarget target, Func<TTarget, Rgba> getter, Action<TTarget, Rgba> setter, Rgba to, float duration)
        where TTarget : class =>
        Start(owner, target, getter, setter, Lerp.Color, to, duration);

    public static Tween To(Component owner, Func<float> getter, Action<float> setter, float to, float duration) =>
        Start(owner, new Accessors<float>(getter, setter), Accessors<float>.Get, Accessors<float>.Set, Lerp.Float, to, duration);

    public static Tween To(Component owner, Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration) =>
        Start(owner, new Accessors<Vector2>(getter, setter), Accessors<Vector2>.Get, Accessors<Vector2>.Set, Lerp.Vector2, to, duration);

    public static Tween To(Component owner, Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        Start(owner, new Accessors<Vector3>(getter, setter), Accessors<Vector3>.Get, Accessors<Vector3>.Set, Lerp.Vector3, to, duration);

    public static Tween To(Component owner, Func<Rgba> getter, Action<Rgba> setter, Rgba to, float duration) =>
        Start(owner, new Accessors<Rgba>(getter, setter), Accessors<Rgba>.Get, Accessors<Rgba>.Set, Lerp.Color, to, duration);

    private static Tween Start<TTarget, TValue>(
        Component owner,
        TTarget target,
        Func<TTarget, TValue> getter,
        Action<TTarget, TValue> setter,
        Func<TValue, TValue, float, TValue> lerp,
        TValue to,
        float duration)
        where TTarget : class
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var tween = new ValueTween<TTarget, TValue>(owner, target, getter, setter, lerp, to, duration);
        return owner.Scene.Tweens.Add(tween);
    }

    /// <summary>Carries a caller's own getter and setter so they share the target-taking path.</summary>
    private sealed class Accessors<TValue>(Func<TValue> getter, Action<TValue> setter)
    {
        public static readonly Func<Accessors<TValue>, TValue> Get = static a => a._getter();
        public static readonly Action<Accessors<TValue>, TValue> Set = static (a, v) => a._setter(v);

        private readonly Func<TValue> _getter = getter;
        private readonly Action<TValue> _setter = setter;
    }
}
