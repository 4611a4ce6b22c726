/*
 * Compares each step's time with the stored first entry and reports stay milestones, saving its
 * progress in the lobby preferences so a restart does not repeat them.
 */
using Tallory.Store;

namespace Tallory;

/// <summary>The retention events: twelve hours after the first entry, and on the days after it.</summary>
public sealed class TimeEventSinceStart : ITimeEvent
{
    public const int StayHours = 11;

    private readonly DateTime installTime;
    private int prePassDays;
    private int prePassHours;

    /// <summary>
    /// The first entry time must already be stored, as TimedTaskMgr.Init does before constructing
    /// this.
    /// </summary>
    public TimeEventSinceStart()
    {
        var prefs = LobbyPrefsMgr.Instance;
        installTime = DateTime.FromBinary(prefs.FirstEnterGameTime);
        prePassDays = prefs.DaysAfterFirstEnter;
        prePassHours = prefs.HoursAfterFirstEnter;
    }

    public void TimeStep(DateTime now)
    {
        var span = now - installTime;
        var hours = (int)Math.Floor(span.TotalHours);
        // Floored hours above 11 mean twelve full hours; the saved non-zero count then blocks a
        // repeat.
        if (hours > StayHours && prePassHours == 0)
        {
            AppToHost.UploadAf("dice_new_stay");
            prePassHours = hours;
            LobbyPrefsMgr.Instance.HoursAfterFirstEnter = hours;
        }
        // Whole 24-hour spans, not calendar dates: a jump from 0 to 3 counts one login and sends
        // no stay event.
        var days = span.Days;
        if (days <= prePassDays) return;
        AppToHost.UpLoadUserSensorDataIncrement("login_day", 1);
        prePassDays = days;
        LobbyPrefsMgr.Instance.DaysAfterFirstEnter = days;
        var name = days switch
        {
            1 => "dice_2day_stay",
            2 => "dice_3day_stay",
            4 => "dice_5day_stay",
            6 => "dice_7day_stay",
            _ => null,
        };
        if (name is not null) AppToHost.UploadAf(name);
    }
}
