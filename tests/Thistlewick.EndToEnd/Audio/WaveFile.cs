/*
 * Turns the bytes of a WAV file into float samples that tests can measure for length, peak and
 * loudness. Load requires the file to exist and passes its bytes to Parse, which walks the chunks,
 * keeps the fields of the fmt chunk and returns at the first data chunk, whose body Decode
 * converts. The fmt chunk must come before data, because otherwise format and bits are still zero
 * and Decode throws.
 */
using System.Buffers.Binary;
using System.Text;

namespace Thistlewick.EndToEnd.Audio;

/// <summary>
/// Reads the WAV file OpenAL Soft's wave writer leaves: plain or extensible format, 16-bit
/// integer or 32-bit float samples, any channel count. Samples come back as -1..1.
/// </summary>
public sealed class WaveFile
{
    private WaveFile(int sampleRate, int channels, float[] samples)
    {
        SampleRate = sampleRate;
        Channels = channels;
        Samples = samples;
    }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Interleaved samples of all channels.</summary>
    public float[] Samples { get; }

    /// <summary>
    /// Samples counts all channels, so 96000 samples at 48000 Hz in stereo last 1 second, not 2.
    /// </summary>
    public double Seconds => Samples.Length / (double)(SampleRate * Channels);

    public static WaveFile Load(string path)
    {
        Assert.True(File.Exists(path), $"No sound file was written at {path}.");
        return Parse(File.ReadAllBytes(path), path);
    }

    public static WaveFile Parse(byte[] bytes, string name)
    {
        if (bytes.Length < 12 || Ascii(bytes, 0) != "RIFF" || Ascii(bytes, 8) != "WAVE")
        {
            throw new InvalidDataException($"{name} is not a RIFF/WAVE file.");
        }

        (int format, int channels, int rate, int bits) = (0, 0, 0, 0);
        for (int at = 12; at + 8 <= bytes.Length;)
        {
            string id = Ascii(bytes, at);
            int size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 4));
            // The writer patches sizes at close; a run killed early leaves them short or zero.
            int length = Math.Clamp(size, 0, bytes.Length - at - 8);
            ReadOnlySpan<byte> body = bytes.AsSpan(at + 8, length);
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // 0xFFFE marks the extensible format. Its actual format code is the first two
                // bytes of the sub-format field at offset 24, hence the minimum of 26 bytes.
                if (format == 0xFFFE && body.Length >= 26)
                {
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
                }
            }
            else if (id == "data")
            {
                // A size of zero or less is taken as never patched, so the rest of the file is
                // read as sound. A positive size was already clamped to the bytes present.
                int dataLength = size <= 0 ? bytes.Length - at - 8 : length;
                return new WaveFile(rate, channels, Decode(bytes.AsSpan(at + 8, dataLength), format, bits, name));
            }

            // Chunks are padded to an even length: a 5-byte body moves the position on by 8 + 5 +
            // 1 = 14.
            at += 8 + length + (length & 1);
        }

        throw new InvalidDataException($"{name} has no data chunk.");
    }

    /// <summary>How many samples are louder than <paramref name="threshold"/> (0..1).</summary>
    public int CountLouderThan(float threshold) => Samples.Count(s => Math.Abs(s) > threshold);

    public float Peak => Samples.Length == 0 ? 0 : Samples.Max(Math.Abs);

    private static float[] Decode(ReadOnlySpan<byte> data, int format, int bits, string name)
    {
        switch ((format, bits))
        {
            case (1, 16):
                // Integer division drops a sample cut in half at the end: 5 bytes give 2 samples.
                var ints = new float[data.Length / 2];
                for (int i = 0; i < ints.Length; i++)
                {
                    ints[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * 2)..]) / 32768f;
                }

                return ints;
            case (3, 32):
                var floats = new float[data.Length / 4];
                for (int i = 0; i < floats.Length; i++)
                {
                    floats[i] = BinaryPrimitives.ReadSingleLittleEndian(data[(i * 4)..]);
                }

                return floats;
            default:
                throw new InvalidDataException($"{name} holds format {format} at {bits} bits, which this reader does not know.");
        }
    }

    private static string Ascii(byte[] bytes, int at) => Encoding.ASCII.GetString(bytes, at, 4);
}
