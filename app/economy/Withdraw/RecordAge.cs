using System.Globalization;

namespace Tallory.Withdraw;

/// <summary>An order's age in the words of the winners' feed: whole days, hours or minutes ago, or just now.</summary>
public static class RecordAge
{
    public static string Text(long createdMs, long nowMs)
    {
        var age = TimeSpan.FromMilliseconds(Math.Max(0, nowMs - createdMs));
        if (age.TotalDays >= 1) return Ago("record_days_ago", age.TotalDays);
        if (age.TotalHours >= 1) return Ago("record_hours_ago", age.TotalHours);
        if (age.TotalMinutes >= 1) return Ago("record_minutes_ago", age.TotalMinutes);
        return ConfigMgr.Instance.GetMessage("record_just_now");
    }

    private static string Ago(string key, double whole) =>
        ConfigMgr.Instance.GetMessageFormat(key, ((int)whole).ToString(CultureInfo.InvariantCulture));
}
