/*
 * Formats seconds as clock text after rounding down and raising negatives to 0, so 59.9 counts as
 * 59. Part combinations without a layout of their own give the plain number of seconds.
 */
namespace Common.GameCore;

/// <summary>The texts of the countdown widgets, by which parts they show.</summary>
public static class TimeText
{
    public static string Format(double seconds, bool hour, bool minute, bool second)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, Math.Floor(seconds)));
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        // Total hours, so a day or more runs on: 90000 seconds gives "25:00:00".
        if (hour && minute && second) return string.Format(inv, "{0:D2}:{1:D2}:{2:D2}", (int)span.TotalHours, span.Minutes, span.Seconds);
        if (hour && minute) return string.Format(inv, "{0:D2}:{1:D2}", span.Hours, span.Minutes);
        if (minute && second && !hour) return string.Format(inv, "{0:D2}:{1:D2}", span.Minutes, span.Seconds);
        return ((long)span.TotalSeconds).ToString(inv);
    }
}
