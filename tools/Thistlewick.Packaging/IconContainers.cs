using System.Buffers.Binary;
using System.Text;

namespace Thistlewick.Packaging;

/// <summary>
/// The Windows (.ico) and macOS (.icns) icon files, both holding the PNG pictures as they are:
/// every Windows since Vista and every macOS since 10.7 read PNG entries.
/// </summary>
public static class IconContainers
{
    /// <summary>An .ico of square PNGs keyed by their size in pixels (at most 256).</summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        using var output = new MemoryStream();
        using var writer = new BinaryWriter(output);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // icon, not cursor
        writer.Write((ushort)pictures.Count);
        int offset = 6 + (16 * pictures.Count);
        foreach ((int size, byte[] png) in pictures)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(size, 256);
            writer.Write((byte)(size % 256)); // 0 stands for 256
            writer.Write((byte)(size % 256));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // colour planes
            writer.Write((ushort)32); // bits per pixel
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach ((_, byte[] png) in pictures)
        {
            writer.Write(png);
        }

        return output.ToArray();
    }

    /// <summary>An .icns of PNGs at the sizes macOS has entry types for (16, 32, 64, 128, 256, 512).</summary>
    public static byte[] Icns(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        var entries = pictures.Where(p => IcnsType(p.Size) is not null).Select(p => (Type: IcnsType(p.Size)!, p.Png)).ToList();
        using var output = new MemoryStream();
        Span<byte> word = stackalloc byte[4];
        output.Write(Encoding.ASCII.GetBytes("icns"));
        BinaryPrimitives.WriteInt32BigEndian(word, 8 + entries.Sum(e => 8 + e.Png.Length));
        output.Write(word);
        foreach ((string type, byte[] png) in entries)
        {
            output.Write(Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteInt32BigEndian(word, 8 + png.Length);
            output.Write(word);
            output.Write(png);
        }

        return output.ToArray();
    }

    private static string? IcnsType(int size) => size switch
    {
        16 => "icp4",
        32 => "icp5",
        64 => "icp6",
        128 => "ic07",
        256 => "ic08",
        512 => "ic09",
        _ => null,
    };
}
