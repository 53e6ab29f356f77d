using System.Buffers.Binary;

namespace Thistlewick.EndToEnd.Packaging;

/// <summary>The native libraries an unpacked package carries, by the kinds of file each system loads.</summary>
public static class NativeFiles
{
    public static IReadOnlyList<string> In(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(IsNativeLibrary).Order(StringComparer.Ordinal)];

    private static bool IsNativeLibrary(string path)
    {
        string name = Path.GetFileName(path);
        return name.EndsWith(".so", StringComparison.Ordinal) || name.Contains(".so.", StringComparison.Ordinal)
            || name.EndsWith(".dylib", StringComparison.Ordinal)
            || (name.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) && !IsManaged(path));
    }

    // A .NET assembly is a PE file whose optional header names a runtime (CLR) header.
    private static bool IsManaged(string path)
    {
        byte[] pe = File.ReadAllBytes(path);
        if (pe.Length < 0x40)
        {
            return false;
        }

        int header = BinaryPrimitives.ReadInt32LittleEndian(pe.AsSpan(0x3C));
        int optional = header + 24;
        if (optional + 2 > pe.Length)
        {
            return false;
        }

        bool wide = BinaryPrimitives.ReadUInt16LittleEndian(pe.AsSpan(optional)) == 0x20B; // PE32+
        int clrDirectory = optional + (wide ? 112 : 96) + (14 * 8);
        return clrDirectory + 8 <= pe.Length && BinaryPrimitives.ReadUInt32LittleEndian(pe.AsSpan(clrDirectory)) != 0;
    }
}
