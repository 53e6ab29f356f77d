using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>What the farm looks like on screen: its ground colours and the parts of the view the checks read.</summary>
public static class FarmLook
{
    /// <summary>Grass, light grass, leaf, soil and path, straight from the game's palette.</summary>
    public static readonly IReadOnlyCollection<Colour> Ground =
    [
        Colour.FromHex("#86b84a"),
        Colour.FromHex("#b4d66a"),
        Colour.FromHex("#4f8a3a"),
        Colour.FromHex("#8a5a3c"),
        Colour.FromHex("#b98a5c"),
    ];

    /// <summary>The grass and leaf greens alone: the dungeon's brick and stone floors share the soil's and path's browns, never these.</summary>
    public static readonly IReadOnlyCollection<Colour> Grass =
    [
        Colour.FromHex("#86b84a"),
        Colour.FromHex("#b4d66a"),
        Colour.FromHex("#4f8a3a"),
    ];

    /// <summary>Above the on-screen controls and below the top bar; the title shows only sky here.</summary>
    public static readonly Region UpperView = new(0, 100, 1280, 300);

    /// <summary>A band clear of the hero, who stands at the middle while the camera follows him, and of the buttons on the right.</summary>
    public static readonly Region GroundBand = new(0, 110, 1100, 160);

    /// <summary>The hero's skin; nothing else on the farm wears it, so its pixels say where he is.</summary>
    public static readonly Colour HeroSkin = Colour.FromHex("#f4cc9c");

    /// <summary>Where the camera keeps the hero: the middle of the canvas.</summary>
    public static readonly (float X, float Y) ViewCentre = (640, 360);
}
