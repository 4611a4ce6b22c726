namespace NetLayer.Logic;

/// <summary>The draw to claim.</summary>
public sealed class ClaimForm
{
    public long play_id;
}
