using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Physics;

/// <summary>A scene's physics, made with the first collider or body that asks for it.</summary>
public static class ScenePhysics
{
    private static readonly Func<Scene, PhysicsWorld> Make = static scene => new PhysicsWorld(scene);

    extension(Scene scene)
    {
        public PhysicsWorld Physics => scene.Parts.Get(Make);
    }
}
