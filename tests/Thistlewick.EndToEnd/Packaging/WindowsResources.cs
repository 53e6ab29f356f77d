using System.Buffers.Binary;
using System.Text;

namespace Thistlewick.EndToEnd.Packaging;

/// <summary>What Windows reads from an executable's resources: the file version and the manifest.</summary>
public static class WindowsResources
{
    private const uint FixedFileInfoSignature = 0xFEEF04BD;

    /// <summary>The file version of the version resource (VS_FIXEDFILEINFO), or null when there is none.</summary>
    public static Version? FileVersion(byte[] exe)
    {
        Span<byte> signature = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(signature, FixedFileInfoSignature);
        int at = exe.AsSpan().IndexOf(signature);
        if (at < 0 || at + 16 > exe.Length)
        {
            return null;
        }

        uint high = BinaryPrimitives.ReadUInt32LittleEndian(exe.AsSpan(at + 8));
        uint low = BinaryPrimitives.ReadUInt32LittleEndian(exe.AsSpan(at + 12));
        return new Version((int)(high >> 16), (int)(high & 0xFFFF), (int)(low >> 16), (int)(low & 0xFFFF));
    }

    /// <summary>The application manifest's text (kept as UTF-8 XML), or null when there is none.</summary>
    public static string? Manifest(byte[] exe)
    {
        int start = exe.AsSpan().IndexOf("<assembly "u8);
        int end = exe.AsSpan().IndexOf("</assembly>"u8);
        return start >= 0 && end > start ? Encoding.UTF8.GetString(exe, start, end + "</assembly>".Length - start) : null;
    }
}
