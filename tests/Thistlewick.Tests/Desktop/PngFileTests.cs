using StbImageSharp;
using Thistlewick.Desktop.Rendering;

namespace Thistlewick.Tests.Desktop;

/// <summary>Screenshots are written by the game's own PNG writer: a decoder must get the same pixels back, and the chunks must check out.</summary>
public sealed class PngFileTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(1280, 720)]
    public void A_decoder_reads_back_the_pixels_written(int width, int height)
    {
        byte[] rgba = new byte[width * height * 4];
        // Every byte value, in a pattern no row repeats exactly.
        for (int i = 0; i < rgba.Length; i++)
        {
            rgba[i] = (byte)((i * 7) + (i / 997));
        }

        using var file = new MemoryStream();

        PngFile.Write(file, rgba, width, height);

        file.Position = 0;
        ImageResult image = ImageResult.FromStream(file, ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.Equal(rgba, image.Data);
    }

    [Fact]
    public void Every_chunk_carries_the_crc_of_its_type_and_data()
    {
        using var file = new MemoryStream();
        PngFile.Write(file, [10, 20, 30, 255, 40, 50, 60, 128], 2, 1);
        byte[] png = file.ToArray();

        var types = new List<string>();
        for (int at = 8; at < png.Length;)
        {
            int length = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            ReadOnlySpan<byte> typeAndData = png.AsSpan(at + 4, 4 + length);
            uint stored = System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length));
            Assert.Equal(Crc32(typeAndData), stored);
            types.Add(System.Text.Encoding.ASCII.GetString(typeAndData[..4]));
            at += 12 + length;
        }

        Assert.Equal(["IHDR", "IDAT", "IEND"], types);
        // The well-known end of every PNG file: an empty IEND chunk and its CRC.
        Assert.Equal(new byte[] { 0, 0, 0, 0, 0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82 }, png[^12..]);
    }

    [Theory]
    [InlineData(2, 2, 15)]
    [InlineData(2, 2, 17)]
    [InlineData(0, 2, 0)]
    public void Pixels_that_do_not_make_the_picture_are_refused(int width, int height, int bytes) =>
        Assert.ThrowsAny<ArgumentException>(() => PngFile.Write(Stream.Null, new byte[bytes], width, height));

    // The bitwise CRC-32 (as zlib computes it), independent of the writer's table.
    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
            }
        }

        return ~crc;
    }
}
