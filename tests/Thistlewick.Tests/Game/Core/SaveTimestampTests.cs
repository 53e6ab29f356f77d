/*
 * Checks how the moment of a harvest is saved as text and turned back into elapsed seconds. Format
 * writes DateTime's 64-bit binary form of the local time as a decimal number; TryParse and
 * TryGetElapsedSeconds read it back. Write and TryReadElapsedSeconds do the same through a store
 * and a timer key. Absent or unreadable text gives false with zero seconds, while a valid moment
 * gives true even if it lies in the future.
 */
using System.Globalization;
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Tests.Game.Core;

public class SaveTimestampTests
{
    /// <summary>
    /// The extra 1234567 ticks are about 0.12 seconds, so a format that drops fractions of a second
    /// would fail the round trip.
    /// </summary>
    private static readonly DateTime Harvest = new DateTime(2026, 12, 23, 12, 0, 0, DateTimeKind.Local).AddTicks(1234567);

    [Fact]
    public void Stored_text_is_the_local_binary_form_and_reads_back_to_the_same_moment()
    {
        string text = SaveTimestamp.Format(Harvest);

        // The local marker sets the top bit of the number, which makes it negative as a signed
        // long.
        Assert.StartsWith("-", text, StringComparison.Ordinal);
        Assert.Equal(Harvest.ToBinary().ToString(CultureInfo.InvariantCulture), text);
        DateTime viaFramework = DateTime.FromBinary(long.Parse(text, CultureInfo.InvariantCulture));
        // The kind is compared separately because DateTime equality looks only at the ticks.
        Assert.Equal((Harvest, DateTimeKind.Local), (viaFramework, viaFramework.Kind));
        Assert.True(SaveTimestamp.TryParse(text, out DateTime viaGame));
        Assert.Equal(Harvest, viaGame);
    }

    [Fact]
    public void Stored_number_holds_the_utc_ticks_in_its_low_bits_and_the_local_marker_in_its_top_two()
    {
        long stored = long.Parse(SaveTimestamp.Format(Harvest), CultureInfo.InvariantCulture);
        // Keeps bits 0 to 61 and clears the two marker bits.
        const long low62 = (1L << 62) - 1;

        Assert.Equal(Harvest.ToUniversalTime().Ticks, stored & low62);
        // The cast to ulong makes the shift fill with zeros. A signed shift would copy the sign
        // bit and give -2 instead of 2.
        Assert.Equal(0b10L, (long)((ulong)stored >> 62));
        Assert.True(stored < 0);
    }

    [Fact]
    public void A_utc_or_unmarked_moment_is_stored_as_the_same_local_instant()
    {
        string local = SaveTimestamp.Format(Harvest);

        Assert.Equal(local, SaveTimestamp.Format(Harvest.ToUniversalTime()));
        // An unspecified kind is taken as local time, so the text matches without any shift.
        Assert.Equal(local, SaveTimestamp.Format(DateTime.SpecifyKind(Harvest, DateTimeKind.Unspecified)));
    }

    /// <summary>
    /// Fractions are cut off and not rounded: 89.9 gives 89, and 3 * 86400.5 is 259201.5, which
    /// gives 259201.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.99, 0)]
    [InlineData(1.0, 1)]
    [InlineData(89.9, 89)]
    [InlineData(90.0, 90)]
    [InlineData(3 * 86400.5, 259201)]
    public void Elapsed_time_is_whole_seconds_with_the_fraction_dropped(double secondsLater, long expected)
    {
        Assert.True(SaveTimestamp.TryGetElapsedSeconds(SaveTimestamp.Format(Harvest), Harvest.AddSeconds(secondsLater), out long elapsed));
        Assert.Equal(expected, elapsed);
    }

    /// <summary>
    /// The result is still true, because a harvest did take place; only the negative span is raised
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData(1.0)]
    [InlineData(3600.0)]
    public void A_harvest_in_the_future_after_the_clock_went_back_counts_as_no_time_passed(double secondsEarlier)
    {
        Assert.True(SaveTimestamp.TryGetElapsedSeconds(SaveTimestamp.Format(Harvest), Harvest.AddSeconds(-secondsEarlier), out long elapsed));
        Assert.Equal(0, elapsed);
    }

    [Fact]
    public void Elapsed_time_compares_instants_whatever_kind_the_current_time_has()
    {
        // Subtracting the raw ticks of a local and a UTC time would add the zone offset to the 42
        // seconds.
        DateTime nowUtc = Harvest.ToUniversalTime().AddSeconds(42);

        Assert.True(SaveTimestamp.TryGetElapsedSeconds(SaveTimestamp.Format(Harvest), nowUtc, out long elapsed));
        Assert.Equal(42, elapsed);
    }

    /// <summary>
    /// The long row of nines does not fit a long. The last row does fit, but its low 62 bits hold
    /// more ticks than a DateTime can represent.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("none")]
    [InlineData("yesterday")]
    [InlineData("12.5")]
    [InlineData("99999999999999999999")]
    [InlineData("9223372036854775807")]
    public void An_absent_or_damaged_value_reads_as_never_harvested(string? stored)
    {
        Assert.False(SaveTimestamp.TryGetElapsedSeconds(stored, Harvest, out long elapsed));
        Assert.Equal(0, elapsed);
    }

    [Fact]
    public void Written_timer_key_reads_back_as_elapsed_time_through_the_store()
    {
        var store = new MemorySaveStore();
        StringKey key = SaveKeys.PlantTimer(2, 5);
        // A fresh timer key reads "none", which is not a number, so the result is false.
        Assert.False(SaveTimestamp.TryReadElapsedSeconds(store, key, Harvest, out _));

        SaveTimestamp.Write(store, key, Harvest);

        Assert.True(SaveTimestamp.TryReadElapsedSeconds(store, key, Harvest.AddMinutes(2), out long elapsed));
        Assert.Equal(120, elapsed);
    }
}
