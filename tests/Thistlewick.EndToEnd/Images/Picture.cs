using StbImageSharp;

namespace Thistlewick.EndToEnd.Images;

/// <summary>A screenshot read back from its PNG file, with the pixel questions the tests ask.</summary>
public sealed class Picture
{
    private readonly byte[] _rgba;

    private Picture(string path, int width, int height, byte[] rgba)
    {
        Path = path;
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public string Path { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Reads a PNG; a missing or unreadable file fails the test with its path.</summary>
    public static Picture Load(string path)
    {
        Assert.True(File.Exists(path), $"The screenshot {path} was not written.");
        using FileStream stream = File.OpenRead(path);
        ImageResult image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        return new Picture(path, image.Width, image.Height, image.Data);
    }

    public Colour At(int x, int y)
    {
        int i = ((y * Width) + x) * 4;
        return new Colour(_rgba[i], _rgba[i + 1], _rgba[i + 2]);
    }

    /// <summary>Every pixel of the region, clipped to the picture.</summary>
    public IEnumerable<Colour> Pixels(Region region)
    {
        int left = Math.Max(0, region.X), top = Math.Max(0, region.Y);
        int right = Math.Min(Width, region.X + region.Width), bottom = Math.Min(Height, region.Y + region.Height);
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                yield return At(x, y);
            }
        }
    }

    /// <summary>The colour most pixels of the region have: the background behind a text or a sprite.</summary>
    public Colour MostCommon(Region region) =>
        Pixels(region).GroupBy(c => c).OrderByDescending(g => g.Count()).First().Key;

    /// <summary>How many pixels of the region pass <paramref name="test"/>.</summary>
    public int Count(Region region, Func<Colour, bool> test) => Pixels(region).Count(test);

    /// <summary>How many pixels of the region are further than <paramref name="tolerance"/> from <paramref name="background"/>.</summary>
    public int CountUnlike(Region region, Colour background, int tolerance = 8) =>
        Pixels(region).Count(c => !c.IsNear(background, tolerance));

    /// <summary>How many pixels of the region are within <paramref name="tolerance"/> of any of <paramref name="colours"/>.</summary>
    public int CountNear(Region region, IReadOnlyCollection<Colour> colours, int tolerance = 8) =>
        Pixels(region).Count(c => colours.Any(wanted => c.IsNear(wanted, tolerance)));

    /// <summary>How many pixels of the region differ between this picture and <paramref name="other"/>.</summary>
    public int CountDiffering(Picture other, Region region, int tolerance = 8)
    {
        Assert.True(Width == other.Width && Height == other.Height, $"{Path} is {Width}x{Height} but {other.Path} is {other.Width}x{other.Height}.");
        return Pixels(region).Zip(other.Pixels(region)).Count(pair => !pair.First.IsNear(pair.Second, tolerance));
    }

    /// <summary>Where the pixels near <paramref name="colour"/> lie, as their mean point; null if there are none.</summary>
    public (float X, float Y)? CentreOf(Colour colour, Region region, int tolerance = 4)
    {
        long sumX = 0, sumY = 0, count = 0;
        int left = Math.Max(0, region.X), top = Math.Max(0, region.Y);
        int right = Math.Min(Width, region.X + region.Width), bottom = Math.Min(Height, region.Y + region.Height);
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                if (At(x, y).IsNear(colour, tolerance))
                {
                    (sumX, sumY, count) = (sumX + x, sumY + y, count + 1);
                }
            }
        }

        return count == 0 ? null : (sumX / (float)count, sumY / (float)count);
    }
}
