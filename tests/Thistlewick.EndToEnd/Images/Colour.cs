using System.Globalization;

namespace Thistlewick.EndToEnd.Images;

/// <summary>One opaque pixel colour as the screenshot stores it.</summary>
public readonly record struct Colour(byte R, byte G, byte B)
{
    /// <summary>Reads "#rrggbb", the form the game's palette file uses.</summary>
    public static Colour FromHex(string hex)
    {
        string digits = hex.TrimStart('#');
        int value = int.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Colour((byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>The largest difference in any one channel, 0..255.</summary>
    public int DistanceTo(Colour other) =>
        Math.Max(Math.Abs(R - other.R), Math.Max(Math.Abs(G - other.G), Math.Abs(B - other.B)));

    public bool IsNear(Colour other, int tolerance) => DistanceTo(other) <= tolerance;

    public override string ToString() => $"#{R:x2}{G:x2}{B:x2}";
}
