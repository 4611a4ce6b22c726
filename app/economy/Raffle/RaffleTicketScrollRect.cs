namespace Tallory.Raffle;

/// <summary>A recycling list of ticket numbers, two to a row.</summary>
public sealed class RaffleTicketScrollRect : RaffleList<RaffleTicketData>
{
    public void BackToTop() => BackToStartPos();
}
