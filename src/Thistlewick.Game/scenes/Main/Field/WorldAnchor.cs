using System.Numerics;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Field;

/// <summary>
/// Keeps a UI element over a point of the world as the camera moves: the building signs float
/// above their roofs in canvas pixels, so they are drawn sharp at any size.
/// </summary>
public sealed class WorldAnchor : Component
{
    public Vector2 WorldPoint { get; set; }

    public static Vector2 ToCanvas(Vector2 world, Vector2 cameraCentre) => Camera2D.WorldToCanvas(world, cameraCentre);

    protected override void OnCreate() => Follow();

    protected override void OnAfterStep(float dt) => Follow();

    private void Follow()
    {
        Vector2 camera = Camera2D.ActiveIn(Scene)?.Centre ?? Vector2.Zero;
        Owner.Position = ToCanvas(WorldPoint, camera);
    }
}
