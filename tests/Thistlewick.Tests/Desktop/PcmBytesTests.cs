/*
 * Checks that PcmBytes writes each sample as two bytes, low byte first, so 0x1234 becomes 0x34,
 * 0x12 and no samples give no bytes.
 */
using Thistlewick.Desktop.Audio;

namespace Thistlewick.Tests.Desktop;

public sealed class PcmBytesTests
{
    [Theory]
    [InlineData(new short[0], new byte[0])]
    [InlineData(new short[] { 1 }, new byte[] { 1, 0 })]
    [InlineData(new short[] { -1, 0x1234 }, new byte[] { 0xFF, 0xFF, 0x34, 0x12 })]
    [InlineData(new short[] { short.MinValue, short.MaxValue }, new byte[] { 0x00, 0x80, 0xFF, 0x7F })]
    public void Samples_become_little_endian_16_bit_bytes(short[] samples, byte[] bytes) =>
        Assert.Equal(bytes, PcmBytes.From(samples));
}
