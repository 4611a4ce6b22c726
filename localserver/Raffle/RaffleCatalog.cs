using Tallory.LocalServer.Activities;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Raffle;

/// <summary>
/// The daily raffle: one draw a local day, a bet of 1 to <see cref="MaxBet"/> raffle tickets, a few advert bets a
/// day, each robot of the catalog staking <see cref="RobotTickets"/> tickets, and the prizes by rank.
/// </summary>
public sealed record RaffleCatalog(int MaxBet, int AdBetsPerDay, int RobotTickets, IReadOnlyList<RafflePrize> Prizes,
    IReadOnlyList<LocalText> Rules)
{
    public static readonly RaffleCatalog Empty = new(0, 0, 0, [], []);

    public int Winners => Prizes.Sum(prize => prize.Winners);

    public void Check()
    {
        if (Prizes.Select(prize => prize.Rank).Order().SequenceEqual(Enumerable.Range(1, Prizes.Count)) is false
            || Prizes.Any(prize => prize.Winners <= 0))
            throw new InvalidDataException("The raffle's ranks run from 1, each with a winner or more.");
        foreach (var amount in Prizes.SelectMany(prize => prize.Prize))
            AssetIds.Units(amount.Currency, amount.Amount);
    }
}
