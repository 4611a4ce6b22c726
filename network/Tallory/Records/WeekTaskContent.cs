namespace NetLayer.Tallory;

/// <summary>The weekly offers and the one chosen.</summary>
public sealed class WeekTaskContent
{
    public List<WeekActivity>? weekActivities;
    public string? bindActivityCode;
    public long startTime;
    public long endTime;
}
