using System.Numerics;

namespace Thistlewick.Game.Core;

/// <summary>
/// The canvas the game draws on, in canvas pixels: every UI layer is laid out on it, and the
/// desktop host scales it into the window with bars on the spare sides.
/// </summary>
public static class GameCanvas
{
    public const int Width = 1280;
    public const int Height = 720;

    public static readonly Vector2 Size = new(Width, Height);
}
