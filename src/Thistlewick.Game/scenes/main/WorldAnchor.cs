using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// Keeps a UI element over a point of the world as the camera moves: the building signs float
/// above their roofs in canvas pixels, so they are drawn sharp at any size.
/// </summary>
public sealed class WorldAnchor : Component
{
    /// <summary>Canvas pixels per world unit at the game's zoom (16-pixel tiles drawn 3x).</summary>
    public const float PixelsPerUnit = 48f;
    public static readonly Vector2 CanvasCentre = new(640, 360);

    public Vector2 WorldPoint { get; set; }

    public static Vector2 ToCanvas(Vector2 world, Vector2 cameraCentre) =>
        CanvasCentre + (new Vector2(world.X - cameraCentre.X, cameraCentre.Y - world.Y) * PixelsPerUnit);

    protected override void OnCreate() => Follow();

    protected override void OnAfterStep(float dt) => Follow();

    private void Follow()
    {
        Vector2 camera = Camera2D.ActiveIn(Scene)?.Centre ?? Vector2.Zero;
        Owner.Position = ToCanvas(WorldPoint, camera);
    }
}
