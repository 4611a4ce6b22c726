namespace Tallory.Lottery;

/// <summary>One kind of reward shown to the player: a goods id and its amount.</summary>
public sealed class Reward
{
    public const int Cash = 1001;
    public const int Tickets = 1002;
    public const int Stars = 1003;
    public const int RaffleTickets = 1004;

    public int type;
    public double content;
}
