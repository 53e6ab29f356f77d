/*
 * Turns an RGBA picture into the bytes of a PNG file held in memory. Encode writes the signature
 * and then three chunks in the order the format demands: header, compressed pixels, end marker.
 * WriteChunk frames each one with its length and a checksum, which Crc computes from a table built
 * once per process. Pixels must hold four bytes each, row after row from index 0 without padding.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Thistlewick.Game.Content;

namespace Thistlewick.Packaging;

/// <summary>Writes an RGBA picture as an 8-bit truecolour-with-alpha PNG.</summary>
public static class PngEncoder
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] CrcTable = BuildCrcTable();

    public static byte[] Encode(RgbaImage image)
    {
        using var output = new MemoryStream();
        output.Write(Signature);

        // Width and height take four bytes each and five single bytes follow. The last three stay
        // zero: standard compression, standard filtering, no interlacing.
        byte[] header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        WriteChunk(output, "IHDR", header);
        WriteChunk(output, "IDAT", Compress(image));
        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    private static byte[] Compress(RgbaImage image)
    {
        int stride = image.Width * 4;
        using var packed = new MemoryStream();
        // The zlib stream must be disposed before packed is read, since disposal writes out the
        // remaining data and the trailing checksum.
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            for (int y = 0; y < image.Height; y++)
            {
                // PNG expects a filter byte ahead of every row, so a 16 by 16 picture is 16 * (1 +
                // 64) = 1040 bytes before compression.
                zlib.WriteByte(0); // no row filter
                zlib.Write(image.Pixels, y * stride, stride);
            }
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        // The length counts the data alone, while the checksum below covers type and data but not
        // the length.
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        byte[] typeBytes = Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc(typeBytes, data));
        output.Write(word);
    }

    private static uint Crc(byte[] type, byte[] data)
    {
        // Starting from all ones and inverting at the end is what PNG prescribes. For the empty
        // IEND chunk only the four type bytes are fed in.
        uint crc = 0xFFFFFFFF;
        foreach (byte b in type.Concat(data))
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc ^ 0xFFFFFFFF;
    }

    private static uint[] BuildCrcTable()
    {
        uint[] table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
            {
                // Eight steps, one per bit, low bit first. For n = 128, seven shifts bring c to 1
                // and the eighth gives 0xEDB88320.
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
