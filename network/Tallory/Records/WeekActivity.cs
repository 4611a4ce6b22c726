/*
 * Describes one entry of WeekTaskContent.weekActivities, with its own time window and cash total.
 */
namespace NetLayer.Tallory;

/// <summary>A weekly offer.</summary>
public sealed class WeekActivity
{
    public string? activityCode;
    public int level;
    public double totalCashNum;
    public long startTime;
    public long endTime;
}
