namespace NetLayer.Tallory;

/// <summary>The tasks of an activity.</summary>
public sealed class ActivityTaskContent
{
    public string? activityCode;
    public int level;
    public List<ActivityTask>? tasks;
    public long startTime;
    public long endTime;
}
