/*
 * Checks that timestamps are written in UTC in one fixed form and read back as local time. Each
 * test first sets the static Timestamp.Clock to a FixedClock, so neither the machine's time nor
 * its zone has a part in the result.
 */
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Utils;

public sealed class TimestampTests : IDisposable
{
    /// <summary>
    /// Created without daylight saving rules, so local time is UTC plus three hours on every date.
    /// </summary>
    private static readonly TimeZoneInfo plusThree = TimeZoneInfo.CreateCustomTimeZone("UTC+3", TimeSpan.FromHours(3), "UTC+3", "UTC+3");
    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    [Fact]
    public void Now_IsUtcMonthDayYearAnd24HourTime_InAnyZoneAndCulture()
    {
        Timestamp.Clock = new FixedClock(new DateTimeOffset(2024, 3, 7, 14, 5, 9, TimeSpan.Zero), plusThree);
        var previous = Thread.CurrentThread.CurrentCulture;
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            // Local time would read 17:05:09, and German formatting would put dots in the date.
            Assert.Equal("03/07/2024 14:05:09", Timestamp.Now());
        }
        finally
        {
            Thread.CurrentThread.CurrentCulture = previous;
        }
    }

    [Fact]
    public void ToLocalTime_ReadsTheTextAsUtc_AndUnparsableTextGivesTheLocalNow()
    {
        Timestamp.Clock = new FixedClock(new DateTimeOffset(2025, 1, 2, 3, 4, 5, TimeSpan.Zero), plusThree);

        // 14:05:09 plus three hours. DateTime equality ignores Kind, so that is not checked here.
        Assert.Equal(new DateTime(2024, 3, 7, 17, 5, 9), Timestamp.ToLocalTime("03/07/2024 14:05:09"));
        // Falls back to the clock's 03:04:05 UTC, three hours on.
        Assert.Equal(new DateTime(2025, 1, 2, 6, 4, 5), Timestamp.ToLocalTime("not a time"));
        Assert.Equal(new DateTime(2025, 1, 2, 6, 4, 5), Timestamp.ToLocalTime(""));
    }

    /// <summary>A clock stopped at one instant in one zone.</summary>
    internal sealed class FixedClock : TimeProvider
    {
        private readonly DateTimeOffset now;
        private readonly TimeZoneInfo zone;

        public FixedClock(DateTimeOffset now, TimeZoneInfo zone)
        {
            this.now = now;
            this.zone = zone;
        }

        /// <summary>
        /// TimeProvider works out GetLocalNow from this and LocalTimeZone, so overriding these two
        /// is enough.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => now;

        public override TimeZoneInfo LocalTimeZone => zone;
    }
}
