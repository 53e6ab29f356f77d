using System.Buffers.Binary;

namespace Thistlewick.Desktop.Audio;

/// <summary>16-bit samples as the little-endian bytes the sound output takes.</summary>
public static class PcmBytes
{
    public static byte[] From(ReadOnlySpan<short> samples)
    {
        byte[] bytes = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), samples[i]);
        }

        return bytes;
    }
}
