/*
 * Carries one withdrawal offer, keeping value apart from price; supportPayType can list several
 * channels or be null.
 */
namespace NetLayer.Tallory;

/// <summary>A withdrawal offer.</summary>
public sealed class CashGoods
{
    public int id;
    public string? name;
    public double value;
    public int priceType;
    public double price;
    public string? currency;
    public int sequence;
    public int[]? supportPayType;
    public bool newUserExclusive;
    public bool hasUsedNewUserExclusive;
}
