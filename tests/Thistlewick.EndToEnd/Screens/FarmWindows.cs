using System.Numerics;
using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>Where the farm's windows draw, in canvas pixels, as their scenes lay them out.</summary>
public static class FarmWindows
{
    /// <summary>The workshop window with its list of tools.</summary>
    public static readonly WindowFrame Workshop = WindowFrame.Centred("the workshop window", 640, 360, 1040, 640);

    /// <summary>The prologue's page window.</summary>
    public static readonly WindowFrame Story = WindowFrame.Centred("the prologue window", 640, 360, 1000, 660);

    /// <summary>The page picture at the top of the prologue window (a 64x48 drawing at five times its size).</summary>
    public static readonly Region StoryPicture = Region.Around(640, 184, 320, 240);

    /// <summary>The game over panel in the middle of its dimmed backdrop.</summary>
    public static readonly WindowFrame GameOver = WindowFrame.Centred("the game over panel", 640, 400, 560, 220);

    public static readonly Vector2 RetryButton = new(520, 400);

    /// <summary>The retry button's gold plate, above and below its caption.</summary>
    public static readonly Region RetryPlate = Region.Around(RetryButton.X, RetryButton.Y, 180, 36);

    /// <summary>The gold of the button plates.</summary>
    public static readonly Colour ButtonGold = Colour.FromHex("#f6d36b");

    /// <summary>Farm left of the game over panel, clear of the HUD and the joystick: dimmed while the panel is up.</summary>
    public static readonly Region BesideGameOver = new(0, 290, 340, 140);
}
