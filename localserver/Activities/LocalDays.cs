namespace Tallory.LocalServer.Activities;

/// <summary>
/// Days as the player lives them: daily limits turn over at midnight in the clock's local time zone, the zone of
/// the desktop the stand-in runs on.
/// </summary>
public static class LocalDays
{
    private const string Format = "yyyy-MM-dd";

    public static string Of(TimeProvider clock, long milliseconds) => Local(clock, milliseconds).ToString(Format,
        System.Globalization.CultureInfo.InvariantCulture);

    public static DateTimeOffset Local(TimeProvider clock, long milliseconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(milliseconds), clock.LocalTimeZone);

    /// <summary>Local midnight at the start of the date, in milliseconds.</summary>
    public static long Midnight(TimeProvider clock, DateOnly date)
    {
        var midnight = date.ToDateTime(TimeOnly.MinValue, DateTimeKind.Unspecified);
        return new DateTimeOffset(midnight, clock.LocalTimeZone.GetUtcOffset(midnight)).ToUnixTimeMilliseconds();
    }
}
