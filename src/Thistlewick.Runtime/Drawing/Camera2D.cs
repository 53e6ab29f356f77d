using System.Numerics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Drawing;

/// <summary>
/// The world camera: the world point drawn at the centre of the canvas is its object's position,
/// or, with a <see cref="Target"/>, the target's position plus <see cref="Offset"/> (the camera
/// follows the hero). The first active camera of a scene is the one that draws.
/// </summary>
public sealed class Camera2D : Component
{
    public SceneObject? Target { get; set; }
    public Vector2 Offset { get; set; }

    public Vector2 Centre =>
        Target is { IsDestroyed: false } target ? target.Position + Offset : Owner.Position;

    /// <summary>Keeps the camera object on its target so anything reading its position agrees with the picture.</summary>
    protected internal override void OnAfterStep(float dt)
    {
        if (Target is { IsDestroyed: false })
        {
            Owner.Position = Centre;
        }
    }

    /// <summary>The scene's first active camera, or null for none (the world is then centred on the origin).</summary>
    public static Camera2D? ActiveIn(Scene scene)
    {
        IReadOnlyList<SceneObject> objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i].Get<Camera2D>() is { IsActive: true } camera)
            {
                return camera;
            }
        }

        return null;
    }
}
