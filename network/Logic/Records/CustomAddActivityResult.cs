namespace NetLayer.Logic;

/// <summary>The outcome of a custom addition.</summary>
public sealed class CustomAddActivityResult
{
    public long play_id;
    public double added_count;
}
