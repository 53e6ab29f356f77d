namespace Thistlewick.EndToEnd.Images;

/// <summary>A rectangle of canvas pixels: left, top, width, height (origin top left, y down).</summary>
public readonly record struct Region(int X, int Y, int Width, int Height)
{
    public static readonly Region WholeCanvas = new(0, 0, 1280, 720);

    public int Area => Width * Height;

    /// <summary>A box of the given size centred on a canvas point.</summary>
    public static Region Around(float centreX, float centreY, int width, int height) =>
        new((int)MathF.Round(centreX - width / 2f), (int)MathF.Round(centreY - height / 2f), width, height);

    public override string ToString() => $"({X},{Y} {Width}x{Height})";
}
