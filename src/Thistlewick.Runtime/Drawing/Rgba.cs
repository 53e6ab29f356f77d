namespace Thistlewick.Runtime.Drawing;

/// <summary>A colour with straight alpha, each channel 0 to 1; the runtime's own so the game needs no graphics library.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(1, 1, 1, 0);
    public static readonly Rgba Red = new(1, 0, 0);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    public static Rgba FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa"; null for anything else.</summary>
    public static Rgba? FromHex(string text)
    {
        if (text.Length is not (7 or 9) || text[0] != '#')
        {
            return null;
        }

        if (!uint.TryParse(text.AsSpan(1), System.Globalization.NumberStyles.HexNumber, null, out uint v))
        {
            return null;
        }

        return text.Length == 7
            ? FromBytes((byte)(v >> 16), (byte)(v >> 8), (byte)v)
            : FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));
}
