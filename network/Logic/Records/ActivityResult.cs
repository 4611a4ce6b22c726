namespace NetLayer.Logic;

/// <summary>A draw; its play id is sent back to claim it.</summary>
public sealed class ActivityResult
{
    public long play_id;
    public Award[]? awards;
}
