using System.Globalization;

namespace Vardel;

/// <summary>Time stamps (whole milliseconds since 1970), day arithmetic and short duration texts.</summary>
public static class TimeUtils
{
    public static readonly DateTime Epoch = new(1970, 1, 1);

    public static DateTime UtcNow => Time.UtcNow;

    public static long GetTimestamp() => GetTimestamp(UtcNow);

    public static long GetTimestamp(DateTime dateTime) => (dateTime - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static long GetCurrentUTSeconds() => (UtcNow - Epoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The stamp of the local wall clock, so it includes the time zone's offset.</summary>
    public static long GetLocalTimeMilliSeconds() => GetTimestamp(UtcNow.ToLocalTime());

    public static DateTime TimestampToDateTime(double milliseconds) =>
        Epoch.AddMilliseconds(Math.Round(milliseconds, MidpointRounding.AwayFromZero));

    /// <summary>What is left of the day that the stamp falls in.</summary>
    public static TimeSpan GetDaySurplusTime(long milliseconds)
    {
        var moment = TimestampToDateTime(milliseconds);
        return Tomorrow(moment) - moment;
    }

    public static bool IsSameDay(DateTime first, DateTime second) => first.Date == second.Date;

    public static bool IsSameDay(long first, long second) =>
        IsSameDay(TimestampToDateTime(first), TimestampToDateTime(second));

    public static DateTime Tomorrow(DateTime utcNow) => utcNow.Date.AddDays(1);

    public static int IntervalDays(DateTime futureDay, DateTime pastDay) => (futureDay.Date - pastDay.Date).Days;

    public static string GetDateTimeWithMMSS(TimeSpan dateTime) =>
        dateTime.ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    public static string GetDateTimeWithHHMMSS(TimeSpan dateTime) =>
        dateTime.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>Whole hours in milliseconds: the fraction is cut off first, so 2.9 hours are 7,200,000.</summary>
    public static long GetTimestampFromHours(float hours) =>
        (long)MathF.Truncate(hours) * TimeSpan.MillisecondsPerHour;
}
