using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Physics;

/// <summary>The scene's 2D physics. (Filled in by the physics layer.)</summary>
public sealed class PhysicsWorld(Scene scene)
{
    public Scene Scene { get; } = scene;

    internal void Step(float dt) { _ = dt; }

    internal void Remove(Collider collider) { _ = collider; }
}
