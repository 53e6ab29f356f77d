using System.Buffers.Binary;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Thistlewick.Desktop.Text;

/// <summary>
/// The family names of the faces in a font file (one for .ttf/.otf, several for a .ttc), read
/// from each face's name table, so the game can pick the face of its language out of a collection
/// such as Noto Sans CJK or PingFang without trusting face numbers. Reads only the few hundred
/// bytes it needs; a file that is not a font, or is cut short, gives no names.
/// </summary>
public static class FontFaceNames
{
    private const ushort FamilyName = 1;
    private const ushort TypographicFamilyName = 16;

    /// <summary>Per face, in face order: its family name and its typographic family name (either may be empty).</summary>
    public static IReadOnlyList<(string Family, string Typographic)> Read(string path)
    {
        try
        {
            using SafeFileHandle file = File.OpenHandle(path);
            long length = RandomAccess.GetLength(file);
            byte[] header = ReadAt(file, 0, 12, length);
            if (Encoding.ASCII.GetString(header, 0, 4) != "ttcf")
            {
                return [ReadFace(file, 0, length)];
            }

            uint faces = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(8));
            if (faces is 0 or > 256)
            {
                return [];
            }

            byte[] offsets = ReadAt(file, 12, (int)faces * 4, length);
            return [.. Enumerable.Range(0, (int)faces).Select(i => ReadFace(file, BinaryPrimitives.ReadUInt32BigEndian(offsets.AsSpan(i * 4)), length))];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            return [];
        }
    }

    /// <summary>The number of the face whose family is <paramref name="family"/> (its regular face first), or null.</summary>
    public static int? FaceOf(IReadOnlyList<(string Family, string Typographic)> faces, string family)
    {
        for (int i = 0; i < faces.Count; i++)
        {
            if (string.Equals(faces[i].Family, family, StringComparison.OrdinalIgnoreCase))
            {
                return i;
            }
        }

        for (int i = 0; i < faces.Count; i++)
        {
            if (string.Equals(faces[i].Typographic, family, StringComparison.OrdinalIgnoreCase))
            {
                return i;
            }
        }

        return null;
    }

    /// <summary>One name of one face (the copyright notice is name 0, the licence 13), or "" when the file has none.</summary>
    public static string Name(string path, int face, ushort nameId)
    {
        try
        {
            using SafeFileHandle file = File.OpenHandle(path);
            long length = RandomAccess.GetLength(file);
            byte[] header = ReadAt(file, 0, 12, length);
            long offset = 0;
            if (Encoding.ASCII.GetString(header, 0, 4) == "ttcf")
            {
                uint faces = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(8));
                if (face < 0 || face >= faces)
                {
                    return "";
                }

                offset = BinaryPrimitives.ReadUInt32BigEndian(ReadAt(file, 12 + (face * 4), 4, length));
            }

            return NameTable(file, offset, length) is { } table ? NameOf(table, nameId) : "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            return "";
        }
    }

    private static (string Family, string Typographic) ReadFace(SafeFileHandle file, long offset, long length) =>
        NameTable(file, offset, length) is { } table ? (NameOf(table, FamilyName), NameOf(table, TypographicFamilyName)) : ("", "");

    private static byte[]? NameTable(SafeFileHandle file, long offset, long length)
    {
        byte[] directory = ReadAt(file, offset, 12, length);
        int tables = BinaryPrimitives.ReadUInt16BigEndian(directory.AsSpan(4));
        byte[] records = ReadAt(file, offset + 12, tables * 16, length);
        for (int i = 0; i < tables; i++)
        {
            ReadOnlySpan<byte> record = records.AsSpan(i * 16, 16);
            if (record[..4].SequenceEqual("name"u8))
            {
                uint tableOffset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
                uint tableLength = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
                return ReadAt(file, tableOffset, (int)Math.Min(tableLength, 1 << 20), length);
            }
        }

        return null;
    }

    // The English (US) Windows name when there is one, else the Macintosh Roman one.
    private static string NameOf(byte[] table, ushort nameId)
    {
        if (table.Length < 6)
        {
            return "";
        }

        int count = BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(2));
        int strings = BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(4));
        string mac = "";
        for (int i = 0; i < count && 6 + ((i + 1) * 12) <= table.Length; i++)
        {
            ReadOnlySpan<byte> record = table.AsSpan(6 + (i * 12), 12);
            ushort platform = BinaryPrimitives.ReadUInt16BigEndian(record);
            ushort language = BinaryPrimitives.ReadUInt16BigEndian(record[4..]);
            ushort id = BinaryPrimitives.ReadUInt16BigEndian(record[6..]);
            int size = BinaryPrimitives.ReadUInt16BigEndian(record[8..]);
            int start = strings + BinaryPrimitives.ReadUInt16BigEndian(record[10..]);
            if (id != nameId || start + size > table.Length)
            {
                continue;
            }

            if (platform == 3 && language == 0x409)
            {
                return Encoding.BigEndianUnicode.GetString(table, start, size);
            }

            if (platform == 1 && language == 0 && mac.Length == 0)
            {
                mac = Encoding.Latin1.GetString(table, start, size);
            }
        }

        return mac;
    }

    private static byte[] ReadAt(SafeFileHandle file, long offset, int count, long length)
    {
        if (offset < 0 || count < 0 || offset + count > length)
        {
            throw new InvalidDataException("The font file is shorter than its own tables say.");
        }

        byte[] buffer = new byte[count];
        int read = RandomAccess.Read(file, buffer, offset);
        return read == count ? buffer : throw new InvalidDataException("The font file could not be read whole.");
    }
}
