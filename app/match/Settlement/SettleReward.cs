namespace Tallory;

/// <summary>One amount of one currency on a result screen.</summary>
public sealed class SettleReward
{
    public const int Cash = 0;
    public const int Tickets = 1;
    public const int Stars = 2;
    public const int RaffleTickets = 3;

    public int rewardType;
    public double reward;
}
