/*
 * Numbers the currencies; GameTreasureBoxAward.mType returns three of these, never Cash.
 */
namespace NetLayer.Tallory;

/// <summary>Currencies of the hub.</summary>
public static class CurrencyType
{
    public const int Cash = 0;
    public const int Ticket = 1;
    public const int Star = 2;
    public const int LotteryTicket = 3;
}
