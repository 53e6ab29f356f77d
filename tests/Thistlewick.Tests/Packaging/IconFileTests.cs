/*
 * Checks the app icon on its way from sprite to packaged files. AppIcon.Render enlarges the
 * sprite, PngEncoder turns the pixels into a PNG, and IconSet.Write fills a folder with PNG, ICO
 * and ICNS files. The pictures are decoded with StbImageSharp, so the encoder is not checked
 * against itself. The container headers are read by hand, little-endian for ICO and big-endian for
 * ICNS.
 */
using System.Buffers.Binary;
using System.Text;
using StbImageSharp;
using Thistlewick.Game.Content;
using Thistlewick.Packaging;
using Thistlewick.Runtime.Services;
using Thistlewick.Tests.Runtime.Storage;

namespace Thistlewick.Tests.Packaging;

public class IconFileTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(16)]
    public void The_icon_is_its_sprite_enlarged_by_whole_pixels(int scale)
    {
        SpriteDefinition sprite = AppIcon.Find(new RecordingDiagnostics())!;
        RgbaImage icon = AppIcon.Render(scale, new RecordingDiagnostics())!;

        Assert.Equal((AppIcon.BaseSize * scale, AppIcon.BaseSize * scale), (icon.Width, icon.Height));
        for (int y = 0; y < icon.Height; y++)
        {
            for (int x = 0; x < icon.Width; x++)
            {
                // Integer division maps each block of scale by scale pixels to one sprite pixel:
                // at scale 4, columns 0 to 3 read sprite column 0 and columns 4 to 7 read column
                // 1.
                var expected = sprite.PixelAt(x / scale, y / scale);
                Assert.Equal(new[] { expected.R, expected.G, expected.B, expected.A }, icon.Pixels.AsSpan(((y * icon.Width) + x) * 4, 4).ToArray());
            }
        }

        // Rounded corners: the corner pixel is see-through, the middle is drawn.
        Assert.Equal(0, icon.Pixels[3]);
        // Pixels are stored row by row with four bytes each, and the + 3 picks the alpha byte.
        Assert.Equal(255, icon.Pixels[(((icon.Height / 2 * icon.Width) + (icon.Width / 2)) * 4) + 3]);
    }

    [Fact]
    public void The_png_decodes_to_the_same_pixels()
    {
        RgbaImage icon = AppIcon.Render(3, new RecordingDiagnostics())!;

        ImageResult decoded = ImageResult.FromMemory(PngEncoder.Encode(icon), ColorComponents.RedGreenBlueAlpha);

        Assert.Equal((icon.Width, icon.Height), (decoded.Width, decoded.Height));
        // PNG is lossless, so the bytes must match exactly.
        Assert.Equal(icon.Pixels, decoded.Data);
    }

    [Fact]
    public void The_ico_and_icns_hold_every_size_as_a_png_where_their_directories_say()
    {
        using var folder = new TempFolder();

        IconSet.Write(folder.Path, AppIcon.Find(new RecordingDiagnostics())!);

        foreach (int size in IconSet.Sizes)
        {
            ImageResult png = ImageResult.FromMemory(File.ReadAllBytes(folder.File($"icon-{size}.png")));
            Assert.Equal((size, size), (png.Width, png.Height));
        }

        byte[] ico = File.ReadAllBytes(folder.File("thistlewick.ico"));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        // The ICO format goes no further than 256 pixels a side, so larger sizes exist only as PNG
        // and ICNS.
        Assert.Equal(IconSet.Sizes.Count(s => s <= 256), count);
        for (int i = 0; i < count; i++)
        {
            // The header takes 6 bytes and each directory entry 16. The picture's length is at
            // byte 8 of the entry, and its offset, counted from the start of the file, at byte 12.
            ReadOnlySpan<byte> entry = ico.AsSpan(6 + (i * 16), 16);
            // The width has a single byte, so 256 does not fit and is written as 0.
            int width = entry[0] == 0 ? 256 : entry[0];
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            ImageResult picture = ImageResult.FromMemory(ico.AsSpan(offset, length).ToArray());
            Assert.Equal(width, picture.Width);
        }

        byte[] icns = File.ReadAllBytes(folder.File("thistlewick.icns"));
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var types = new List<string>();
        // Each block starts with a 4-byte type and a 4-byte length that includes these 8 bytes, so
        // adding the length leads to the next block. The first one follows the file's own 8-byte
        // header.
        for (int at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
        {
            types.Add(Encoding.ASCII.GetString(icns, at, 4));
            // 0x89 is the first byte of the PNG signature, right after the block's header.
            Assert.Equal(0x89, icns[at + 8]);
        }

        Assert.Equal(["icp4", "icp5", "icp6", "ic07", "ic08", "ic09"], types);
    }
}
