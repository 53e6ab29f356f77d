namespace Thistlewick.EndToEnd.Images;

/// <summary>How far a scrolling view moved sideways between two pictures, and how well that explains the change.</summary>
public readonly record struct ViewShift(int Pixels, double MismatchAtShift, double MismatchUnmoved)
{
    /// <summary>
    /// Tries every sideways shift in whole <paramref name="step"/>s up to <paramref name="maxShift"/>
    /// either way and keeps the one under which <paramref name="after"/> best matches
    /// <paramref name="before"/> inside <paramref name="band"/>. A positive shift means the picture
    /// moved left: the camera went right. Mismatch is the share of compared pixels that differ.
    /// </summary>
    public static ViewShift Find(Picture before, Picture after, Region band, int maxShift, int step = 3, int tolerance = 12)
    {
        double unmoved = Mismatch(before, after, band, 0, tolerance);
        (int shift, double mismatch) best = (0, unmoved);
        for (int dx = -maxShift; dx <= maxShift; dx += step)
        {
            double mismatch = Mismatch(before, after, band, dx, tolerance);
            if (mismatch < best.mismatch)
            {
                best = (dx, mismatch);
            }
        }

        return new ViewShift(best.shift, best.mismatch, unmoved);
    }

    private static double Mismatch(Picture before, Picture after, Region band, int dx, int tolerance)
    {
        int left = Math.Max(band.X, band.X - dx), right = Math.Min(band.X + band.Width, band.X + band.Width - dx);
        long compared = 0, differing = 0;
        for (int y = band.Y; y < band.Y + band.Height; y += 2)
        {
            for (int x = left; x < right; x += 2)
            {
                compared++;
                if (!after.At(x, y).IsNear(before.At(x + dx, y), tolerance))
                {
                    differing++;
                }
            }
        }

        return compared == 0 ? 1 : differing / (double)compared;
    }
}
