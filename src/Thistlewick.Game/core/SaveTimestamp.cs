using System.Globalization;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Game.Core;

/// <summary>
/// The moment of a harvest as stored under a timer key: the decimal text of the local time's
/// 64-bit binary form (negative, because the local-time marker sits in the top bits).
/// </summary>
public static class SaveTimestamp
{
    public static string Format(DateTime now)
    {
        DateTime local = now.Kind switch
        {
            DateTimeKind.Utc => now.ToLocalTime(),
            DateTimeKind.Unspecified => DateTime.SpecifyKind(now, DateTimeKind.Local),
            _ => now,
        };
        return local.ToBinary().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Reads a stored moment; false for "none", an empty or damaged value.</summary>
    public static bool TryParse(string? stored, out DateTime moment)
    {
        moment = default;
        if (!long.TryParse(stored, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long binary))
        {
            return false;
        }

        try
        {
            moment = DateTime.FromBinary(binary);
            return true;
        }
        catch (ArgumentException)
        {
            // Ticks outside the calendar: a damaged value, not a moment.
            return false;
        }
    }

    /// <summary>
    /// Whole seconds from the stored moment to <paramref name="now"/>; false when nothing usable is
    /// stored, which the nodes treat as "never harvested". A moment in the future (the clock was set
    /// back) counts as 0 seconds, never as a negative time.
    /// </summary>
    public static bool TryGetElapsedSeconds(string? stored, DateTime now, out long seconds)
    {
        seconds = 0;
        if (!TryParse(stored, out DateTime moment))
        {
            return false;
        }

        // Compare instants, not wall-clock readings, so a daylight-saving change neither adds nor loses an hour.
        long ticks = ToUtc(now).Ticks - ToUtc(moment).Ticks;
        seconds = Math.Max(0, ticks / TimeSpan.TicksPerSecond);
        return true;
    }

    public static void Write(ISaveStore store, StringKey key, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(key);
        key.Write(store, Format(now));
    }

    public static bool TryReadElapsedSeconds(ISaveStore store, StringKey key, DateTime now, out long seconds)
    {
        ArgumentNullException.ThrowIfNull(key);
        return TryGetElapsedSeconds(key.Read(store), now, out seconds);
    }

    private static DateTime ToUtc(DateTime value) => value.Kind == DateTimeKind.Utc ? value : value.ToUniversalTime();
}
