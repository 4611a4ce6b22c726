using NetLayer.Tallory;

namespace Tallory.Withdraw;

/// <summary>One entry of the winners feed.</summary>
public sealed class WinnerData
{
    public int index;
    public EListItemType type;
    public CashGoodsRedeemRecord? record;
}
