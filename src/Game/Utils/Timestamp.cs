using System.Globalization;

namespace Vennarok.Skelvane.Utils;

/// <summary>
/// The time text every saved record carries: UTC, invariant culture, "MM/dd/yyyy HH:mm:ss", with no zone
/// mark. The clock and zone come from <see cref="Clock"/> so tests can pin both.
/// </summary>
public static class Timestamp
{
    public const string TextFormat = "MM/dd/yyyy HH:mm:ss";

    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    public static string Now() => Format(Clock.GetUtcNow().UtcDateTime);

    public static string Format(DateTime utc) => utc.ToString(TextFormat, CultureInfo.InvariantCulture);

    /// <summary>Parses a timestamp as UTC; false for text that is no time.</summary>
    public static bool TryParseUtc(string? text, out DateTime utc)
    {
        if (!string.IsNullOrEmpty(text)
            && DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out utc))
        {
            return true;
        }

        utc = default;
        return false;
    }

    /// <summary>The timestamp in the device's zone; text that is no time gives the current local time.</summary>
    public static DateTime ToLocalTime(string? text) =>
        TryParseUtc(text, out var utc)
            ? TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.LocalTimeZone)
            : Clock.GetLocalNow().DateTime;

    internal static void Reset() => Clock = TimeProvider.System;
}
