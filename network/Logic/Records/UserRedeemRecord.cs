/*
 * Holds one past redemption in numeric fields, 0 until set.
 */
namespace NetLayer.Logic;

/// <summary>A past redemption.</summary>
public sealed class UserRedeemRecord
{
    public long uuid;
    public int cost_type;
    public double cost;
    public int pay_account_type;
    public long create_time;
}
