using System.Numerics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Drawing;

/// <summary>
/// The world camera: the world point drawn at the centre of the canvas is its object's position,
/// or, with a <see cref="Target"/>, the target's position plus <see cref="Offset"/> (the camera
/// follows the hero). While the target stands inside one of the <see cref="Regions"/>, the view
/// is kept inside that region, so the edge of the map never shows the void beyond it. The first
/// active camera of a scene is the one that draws.
/// </summary>
public sealed class Camera2D : Component
{
    /// <summary>Half the canvas in world units at the default zoom: 1280x720 canvas pixels, 48 per unit.</summary>
    public static readonly Vector2 DefaultHalfView = new(640f / CanvasPixelsPerUnit, 360f / CanvasPixelsPerUnit);

    /// <summary>Canvas pixels per world unit at the default zoom (16-pixel tiles drawn 3x).</summary>
    public const float CanvasPixelsPerUnit = 48f;

    /// <summary>The middle of the 1280x720 canvas, where the camera's centre is drawn.</summary>
    public static readonly Vector2 CanvasCentre = new(640, 360);

    public SceneObject? Target { get; set; }
    public Vector2 Offset { get; set; }
    public Vector2 HalfView { get; set; } = DefaultHalfView;
    public List<CameraRegion> Regions { get; } = [];

    public Vector2 Centre
    {
        get
        {
            if (Target is not { IsDestroyed: false } target)
            {
                return Owner.Position;
            }

            Vector2 follow = target.Position + Offset;
            for (int i = 0; i < Regions.Count; i++)
            {
                if (Regions[i].Contains(target.Position))
                {
                    return Regions[i].Clamp(follow, HalfView);
                }
            }

            return follow;
        }
    }

    /// <summary>Where a world point is drawn on the canvas when the camera looks at <paramref name="cameraCentre"/> (world y points up, canvas y down).</summary>
    public static Vector2 WorldToCanvas(Vector2 world, Vector2 cameraCentre) =>
        CanvasCentre + (new Vector2(world.X - cameraCentre.X, cameraCentre.Y - world.Y) * CanvasPixelsPerUnit);

    internal override void OnAddedToScene() => Scene.Parts.Get(SceneCameras.Make).Add(this);

    /// <summary>Keeps the camera object on its target so anything reading its position agrees with the picture.</summary>
    protected internal override void OnAfterStep(float dt)
    {
        if (Target is { IsDestroyed: false })
        {
            Owner.Position = Centre;
        }
    }

    /// <summary>The scene's first active camera (in the order cameras were added), or null for none (the world is then centred on the origin).</summary>
    public static Camera2D? ActiveIn(Scene scene)
    {
        IReadOnlyList<Camera2D> cameras = scene.Parts.Find<SceneCameras>()?.All ?? [];
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] is { IsActive: true } camera)
            {
                return camera;
            }
        }

        return null;
    }
}
