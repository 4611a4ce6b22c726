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

    /// <summary>The start of the local day holding the moment, in milliseconds.</summary>
    public static long StartOf(TimeProvider clock, long milliseconds)
    {
        var local = Local(clock, milliseconds);
        var midnight = new DateTime(local.Year, local.Month, local.Day, 0, 0, 0, DateTimeKind.Unspecified);
        return new DateTimeOffset(midnight, clock.LocalTimeZone.GetUtcOffset(midnight)).ToUnixTimeMilliseconds();
    }
}
