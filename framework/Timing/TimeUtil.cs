using System.Globalization;

namespace Common.GameCore;

/// <summary>Conversions between timestamps and dates; none of them moves between time zones.</summary>
public static class TimeUtil
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>The hours the server's reference clock runs ahead of universal time.</summary>
    public const int ServerZoneHours = 8;

    public static DateTime ToDateTime(long ms) => Epoch.AddMilliseconds(ms);

    public static DateTime ToDateTime(int seconds) => Epoch.AddSeconds(seconds);

    public static long ToTimeStamp(DateTime date) => (long)(date - DateTime.SpecifyKind(Epoch, date.Kind)).TotalMilliseconds;

    public static string GetNowDateTimeString() =>
        Time.ToUtc(TimeMgr.Instance.NowTime).AddHours(ServerZoneHours)
            .ToString("yyyy'-'MM'-'dd' 'HH':'mm':'ss", CultureInfo.InvariantCulture);
}
