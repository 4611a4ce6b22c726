/*
 * Describes an exchange as two type and amount pairs, from and to.
 */
namespace NetLayer.Tallory;

/// <summary>A cash-to-ticket offer.</summary>
public sealed class ExchangeGoods
{
    public int id;
    public string? name;
    public int fromType;
    public double fromAmount;
    public int toType;
    public double toAmount;
    public int sequence;
}
