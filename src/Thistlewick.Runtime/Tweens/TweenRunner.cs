using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Tweens;

/// <summary>Advances the scene's tweens once per step. (Filled in by the tween layer.)</summary>
public sealed class TweenRunner
{
    internal void Advance(float dt) { _ = dt; }

    internal void KillAllOf(Component owner) { _ = owner; }
}
