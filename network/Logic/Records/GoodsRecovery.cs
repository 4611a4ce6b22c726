namespace NetLayer.Logic;

/// <summary>When goods come back in stock.</summary>
public sealed class GoodsRecovery
{
    public long recovery_time;
}
