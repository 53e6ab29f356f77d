/*
 * Checks WaveFile.Parse against WAV bytes assembled in memory, so a decoding error shows up apart
 * from any game run. Build lays out header and samples by hand, once as 16-bit integers and once
 * as 32-bit floats, and the theory expects the same values back from both. The other test feeds
 * text without a RIFF header and expects InvalidDataException.
 */
using System.Buffers.Binary;
using System.Text;
using Thistlewick.EndToEnd.Audio;

namespace Thistlewick.EndToEnd.HarnessChecks;

/// <summary>The WAV reader the sound checks rely on decodes both forms OpenAL Soft writes.</summary>
public sealed class WaveFileTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reads_back_the_samples_it_was_given(bool floatSamples)
    {
        // Four values over two channels make two frames; Samples is expected to hold all four,
        // interleaved as written.
        float[] written = [0f, 0.5f, -0.25f, 0.75f];
        byte[] file = Build(written, floatSamples, channels: 2, rate: 48000);

        WaveFile wave = WaveFile.Parse(file, "built.wav");

        Assert.Equal((48000, 2), (wave.SampleRate, wave.Channels));
        Assert.Equal(written.Length, wave.Samples.Length);
        for (int i = 0; i < written.Length; i++)
        {
            // The 16-bit form loses a little: 0.5 * 32767 is 16383.5, cut to 16383, so the match
            // needs a tolerance.
            Assert.Equal(written[i], wave.Samples[i], 0.001f);
        }

        // Only 0.5 and 0.75 pass 0.3; -0.25 stays below it even by magnitude.
        Assert.Equal(2, wave.CountLouderThan(0.3f));
    }

    [Fact]
    public void Refuses_a_file_that_is_not_a_wave()
    {
        Assert.Throws<InvalidDataException>(() => WaveFile.Parse(Encoding.ASCII.GetBytes("PNG not a riff file"), "x.png"));
    }

    /// <summary>An extensible-format file as the wave writer makes it: "fmt " of 40 bytes, then "data".</summary>
    private static byte[] Build(float[] samples, bool floatSamples, int channels, int rate)
    {
        int bytesPerSample = floatSamples ? 4 : 2;
        var data = new byte[samples.Length * bytesPerSample];
        for (int i = 0; i < samples.Length; i++)
        {
            if (floatSamples)
            {
                BinaryPrimitives.WriteSingleLittleEndian(data.AsSpan(i * 4), samples[i]);
            }
            else
            {
                BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), (short)(samples[i] * 32767));
            }
        }

        var fmt = new byte[40];
        // 0xFFFE marks the extensible form, so the real sample type sits at byte 24: 3 for float,
        // 1 for integer PCM. The 22 at byte 16 counts the extension bytes after the first 18 of
        // the 40.
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, 0xFFFE);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(4), rate);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(8), rate * channels * bytesPerSample);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)(channels * bytesPerSample));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)(bytesPerSample * 8));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(16), 22);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(24), (ushort)(floatSamples ? 3 : 1));

        using var stream = new MemoryStream();
        stream.Write("RIFF"u8);
        // The RIFF size leaves out its own eight-byte header: four floats give 4 + 8 + 40 + 8 + 16
        // = 76.
        stream.Write(BitConverter.GetBytes(4 + 8 + fmt.Length + 8 + data.Length));
        stream.Write("WAVE"u8);
        stream.Write("fmt "u8);
        stream.Write(BitConverter.GetBytes(fmt.Length));
        stream.Write(fmt);
        stream.Write("data"u8);
        stream.Write(BitConverter.GetBytes(data.Length));
        stream.Write(data);
        return stream.ToArray();
    }
}
