namespace NetLayer.Logic;

/// <summary>A custom addition to an activity.</summary>
public sealed class CustomAddRequest
{
    public int activity_id;
    public double add_count;
}
