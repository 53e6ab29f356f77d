using System.IO.Compression;
using Thistlewick.Desktop.Rendering;
using Thistlewick.Game.Content;

namespace Thistlewick.Packaging;

/// <summary>Writes an RGBA picture as an 8-bit truecolour-with-alpha PNG, packed as small as it goes (icons ship in every archive).</summary>
public static class PngEncoder
{
    public static byte[] Encode(RgbaImage image)
    {
        using var output = new MemoryStream();
        PngFile.Write(output, image.Pixels, image.Width, image.Height, CompressionLevel.SmallestSize);
        return output.ToArray();
    }
}
