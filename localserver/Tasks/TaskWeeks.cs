using Tallory.LocalServer.Activities;

namespace Tallory.LocalServer.Tasks;

/// <summary>The bounty week: Monday local midnight to the next; its id is the Monday's day number.</summary>
public static class TaskWeeks
{
    private const int DaysAWeek = 7;

    public static (int Id, long Start, long End) At(TimeProvider clock, long now)
    {
        var local = LocalDays.Local(clock, now);
        var date = DateOnly.FromDateTime(local.DateTime);
        var monday = date.AddDays(-(((int)date.DayOfWeek + DaysAWeek - (int)DayOfWeek.Monday) % DaysAWeek));
        return (monday.DayNumber, LocalDays.Midnight(clock, monday), LocalDays.Midnight(clock, monday.AddDays(DaysAWeek)));
    }
}
