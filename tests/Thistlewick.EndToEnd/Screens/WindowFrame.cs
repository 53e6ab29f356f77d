using Thistlewick.EndToEnd.Images;

namespace Thistlewick.EndToEnd.Screens;

/// <summary>
/// The outer box of one of the farm's framed windows, in canvas pixels, and the two strips that
/// show it is drawn: the wood band down its left side and the paper just inside its top edge.
/// Every window has a dark edge, a wood band, a dark line and cream paper, each of a fixed width.
/// </summary>
public readonly record struct WindowFrame(string Name, int Left, int Top, int Width, int Height)
{
    public static readonly Colour Wood = Colour.FromHex("#a86b42");
    public static readonly Colour Paper = Colour.FromHex("#fbf1dc");

    // Edge 0..4, wood 4..15, line 15..18, paper from 18: read a pixel clear of each border.
    private const int WoodFrom = 5, WoodWidth = 9, PaperFrom = 20, PaperDepth = 6;

    public static WindowFrame Centred(string name, int centreX, int centreY, int width, int height) =>
        new(name, centreX - (width / 2), centreY - (height / 2), width, height);

    public Region LeftWood => new(Left + WoodFrom, Top + PaperFrom, WoodWidth, Height - (2 * PaperFrom));

    public Region TopPaper => new(Left + PaperFrom, Top + PaperFrom, Width - (2 * PaperFrom), PaperDepth);

    public Region Inside => new(Left, Top, Width, Height);

    /// <summary>Whether nearly all of the wood band is wood and nearly all of the top strip is paper.</summary>
    public bool IsDrawnIn(Picture picture) =>
        Share(picture, LeftWood, Wood) > 0.95 && Share(picture, TopPaper, Paper) > 0.95;

    /// <summary>What a failing check shows: how much of each strip has its colour.</summary>
    public string Describe(Picture picture) =>
        $"{Name} in {picture.Path}: wood band {LeftWood} {Share(picture, LeftWood, Wood):P0} wood, " +
        $"top strip {TopPaper} {Share(picture, TopPaper, Paper):P0} paper";

    private static double Share(Picture picture, Region region, Colour colour) =>
        picture.CountNear(region, [colour]) / (double)region.Area;
}
