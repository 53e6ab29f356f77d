using System.Buffers.Binary;
using System.Text;

namespace Thistlewick.EndToEnd.Packaging;

/// <summary>
/// The symbol versions a 64-bit ELF file (a Linux executable or shared library) needs from the
/// libraries it links against, read from its version-needs section (.gnu.version_r): what
/// <c>objdump -T</c> shows as GLIBC_2.34 or GLIBCXX_3.4.29. A file that is not such an ELF gives none.
/// </summary>
public static class ElfVersionNeeds
{
    private const uint VersionNeedsSection = 0x6ffffffe; // SHT_GNU_verneed
    private static readonly byte[] Magic = [0x7F, (byte)'E', (byte)'L', (byte)'F'];

    public static IReadOnlyList<string> Read(string path)
    {
        byte[] elf = File.ReadAllBytes(path);
        // The magic number, then 64-bit (2) and little-endian (1).
        if (elf.Length < 64 || !elf.AsSpan(0, 4).SequenceEqual(Magic) || elf[4] != 2 || elf[5] != 1)
        {
            return [];
        }

        long sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(elf.AsSpan(0x28));
        int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(elf.AsSpan(0x3A));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(elf.AsSpan(0x3C));
        var names = new SortedSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            ReadOnlySpan<byte> header = elf.AsSpan((int)(sections + (i * entrySize)), entrySize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != VersionNeedsSection)
            {
                continue;
            }

            long offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            uint needs = BinaryPrimitives.ReadUInt32LittleEndian(header[0x2C..]); // sh_info: the entries
            ReadOnlySpan<byte> strings = StringTable(elf, sections, entrySize, link);
            long need = offset;
            for (uint n = 0; n < needs; n++)
            {
                int auxCount = BinaryPrimitives.ReadUInt16LittleEndian(elf.AsSpan((int)need + 2));
                long aux = need + BinaryPrimitives.ReadUInt32LittleEndian(elf.AsSpan((int)need + 8));
                for (int a = 0; a < auxCount; a++)
                {
                    names.Add(CString(strings, (int)BinaryPrimitives.ReadUInt32LittleEndian(elf.AsSpan((int)aux + 8))));
                    aux += BinaryPrimitives.ReadUInt32LittleEndian(elf.AsSpan((int)aux + 12));
                }

                need += BinaryPrimitives.ReadUInt32LittleEndian(elf.AsSpan((int)need + 12));
            }
        }

        return [.. names];
    }

    /// <summary>The highest version of one family ("GLIBC", "GLIBCXX") among <paramref name="needs"/>, or null.</summary>
    public static Version? Highest(IEnumerable<string> needs, string family) =>
        needs.Where(n => n.StartsWith(family + "_", StringComparison.Ordinal))
            .Select(n => Version.TryParse(n[(family.Length + 1)..], out Version? v) ? v : null)
            .OfType<Version>()
            .DefaultIfEmpty()
            .Max();

    private static ReadOnlySpan<byte> StringTable(byte[] elf, long sections, int entrySize, int index)
    {
        ReadOnlySpan<byte> header = elf.AsSpan((int)(sections + (index * entrySize)), entrySize);
        long offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
        long size = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
        return elf.AsSpan((int)offset, (int)size);
    }

    private static string CString(ReadOnlySpan<byte> strings, int at)
    {
        int end = strings[at..].IndexOf((byte)0);
        return Encoding.ASCII.GetString(strings.Slice(at, end < 0 ? strings.Length - at : end));
    }
}
