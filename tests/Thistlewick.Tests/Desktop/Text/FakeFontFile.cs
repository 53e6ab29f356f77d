/*
 * Builds a font file in memory and writes it out in one go. Write lays the faces one after another
 * in a body list, noting where each starts, and then puts the collection header before them when
 * there is more than one. NameTable makes each face's only table, and the BigEndian helpers give
 * the byte order that font files use. Offsets are worked out before the header exists, so
 * headerSize must match what is later written.
 */
using System.Buffers.Binary;
using System.Text;

namespace Thistlewick.Tests.Desktop.Text;

/// <summary>
/// Writes the smallest font file the face-name reader accepts: each face has only a name table
/// with its family name (Windows, English) and, when given, its typographic family name.
/// More than one face makes a collection (.ttc layout).
/// </summary>
internal static class FakeFontFile
{
    public static void Write(string path, params (string Family, string Typographic)[] faces)
    {
        bool collection = faces.Length > 1;
        // A collection header has 12 fixed bytes and a 4-byte offset per face, so two faces give
        // 20. A single face has no header and starts at byte 0.
        int headerSize = collection ? 12 + (4 * faces.Length) : 0;
        var body = new List<byte>();
        var faceOffsets = new List<int>();
        foreach ((string family, string typographic) in faces)
        {
            int faceStart = headerSize + body.Count;
            faceOffsets.Add(faceStart);
            byte[] name = NameTable(family, typographic);
            // The name table follows the 12-byte face header and its one 16-byte table record.
            // Offsets count from the start of the file, not of the face: with two faces the first
            // name table is at 20 + 28 = 48.
            int nameOffset = faceStart + 12 + 16;
            body.AddRange(BigEndian(0x00010000u)); // sfnt version
            body.AddRange(BigEndian16(1)); // one table
            // Three 2-byte search fields of the face header, left at zero.
            body.AddRange(new byte[6]);
            body.AddRange("name"u8.ToArray());
            body.AddRange(BigEndian(0u)); // checksum, unchecked
            body.AddRange(BigEndian((uint)nameOffset));
            body.AddRange(BigEndian((uint)name.Length));
            body.AddRange(name);
        }

        var file = new List<byte>();
        if (collection)
        {
            file.AddRange("ttcf"u8.ToArray());
            file.AddRange(BigEndian(0x00010000u));
            file.AddRange(BigEndian((uint)faces.Length));
            faceOffsets.ForEach(o => file.AddRange(BigEndian((uint)o)));
        }

        file.AddRange(body);
        File.WriteAllBytes(path, [.. file]);
    }

    public static void Write(string path, string family) => Write(path, (family, ""));

    private static byte[] NameTable(string family, string typographic)
    {
        // Name 1 is the family and name 16 the typographic family; records are kept in ascending
        // order of id. The text is big-endian UTF-16, as the Windows Unicode records below
        // declare.
        var names = new List<(ushort Id, byte[] Text)> { (1, Encoding.BigEndianUnicode.GetBytes(family)) };
        if (typographic.Length > 0)
        {
            names.Add((16, Encoding.BigEndianUnicode.GetBytes(typographic)));
        }

        var table = new List<byte>();
        table.AddRange(BigEndian16(0));
        table.AddRange(BigEndian16((ushort)names.Count));
        // Where the text begins inside the table: 6 header bytes and 12 per record, so 18 for one
        // name and 30 for two.
        table.AddRange(BigEndian16((ushort)(6 + (12 * names.Count))));
        int offset = 0;
        foreach ((ushort id, byte[] text) in names)
        {
            table.AddRange(BigEndian16(3)); // Windows
            table.AddRange(BigEndian16(1)); // Unicode BMP
            table.AddRange(BigEndian16(0x409)); // English (US)
            table.AddRange(BigEndian16(id));
            table.AddRange(BigEndian16((ushort)text.Length));
            table.AddRange(BigEndian16((ushort)offset));
            // Text offsets count bytes from the start of the text area. "Hiragino Sans W3" takes
            // 32 bytes, so a second name starts at 32.
            offset += text.Length;
        }

        // The texts must follow in the same order as their records, or the offsets written above
        // point at the wrong names.
        names.ForEach(n => table.AddRange(n.Text));
        return [.. table];
    }

    private static byte[] BigEndian(uint value)
    {
        byte[] bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static byte[] BigEndian16(ushort value)
    {
        byte[] bytes = new byte[2];
        BinaryPrimitives.WriteUInt16BigEndian(bytes, value);
        return bytes;
    }
}
