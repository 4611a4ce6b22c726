namespace NetLayer.Tallory;

/// <summary>The outcome of choosing a weekly offer.</summary>
public sealed class BindTaskResult
{
    public int result;
    public List<ActivityTask>? tasks;
    public long startTime;
    public long endTime;
}
