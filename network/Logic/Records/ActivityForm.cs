namespace NetLayer.Logic;

/// <summary>The activities to draw in.</summary>
public sealed class ActivityForm
{
    public string[]? lottery_ids;
}
