/*
 * Decides the outcome of a match and pays for it. TrySettle returns without effect until the match
 * is sealed and its seats are done, so it can be called after any change to a play. It then ranks
 * the seats, writes rank and reward on each play, pays the people, stamps settled_at and finally
 * pushes the results. The steps share the caller's database session.
 */
using Tallory.LocalServer.Store;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Matches;

/// <summary>
/// Ranks a match once every seat is done, pays each person's prize and stars by a "prize:<play id>" row, and tells
/// those who submitted earlier by push.
/// </summary>
public static class Settlement
{
    public const int ResultPush = 1001;
    private const int CashVcoin = 0;

    public static bool IsDone(PlayRow play) => play.Status is PlayStatus.Submitted or PlayStatus.Expired;

    /// <summary>Settles the match when no seat is still playing; a match settles once.</summary>
    public static void TrySettle(Session db, StandInState state, MatchRow match, long now)
    {
        // An unsealed match may still gain players, and a settled one has been paid already; going
        // on would pay its prizes again.
        if (match.SealedAt is null || match.SettledAt is not null)
            return;
        var seated = Plays.Seated(db, match.Id);
        if (!seated.All(IsDone))
            return;
        var session = MatchService.Offer.Session(match.GameId)!;
        // Submitted plays come before expired ones whatever their scores, then the higher score
        // wins, then the earlier finish, then the lower id. The id makes the order total, so two
        // equal scores of 900 get ranks 1 and 2, never a shared rank.
        var ranked = seated
            .OrderBy(play => play.Status == PlayStatus.Submitted ? 0 : 1)
            .ThenByDescending(play => play.Score ?? 0)
            .ThenBy(play => play.DoneAt ?? long.MaxValue)
            .ThenBy(play => play.Id)
            .ToList();
        for (var index = 0; index < ranked.Count; index++)
        {
            var play = ranked[index];
            var rank = index + 1;
            // An expired play keeps its rank but earns nothing, even when the prize pool has a
            // line for that rank.
            var prize = play.Status == PlayStatus.Submitted ? session.PrizeOf(rank) : null;
            // A missing line or a zero amount gives a null currency, which also makes the stored
            // reward 0; stars are independent of this and may still be paid.
            long? currency = prize is { Amount: > 0 } ? (long)CurrencyOf(prize.Vcoin) : null;
            var star = prize?.Star ?? 0;
            db.Execute(
                """
                UPDATE plays SET rank = @rank, reward_currency = @currency, reward = @reward, star = @star
                WHERE id = @id
                """,
                new { rank, currency, reward = currency is null ? 0 : prize!.Amount, star, id = play.Id });
            // Robots have their result recorded above but get no ledger rows, raffle tickets or
            // push.
            if (play.IsRobot)
                continue;
            var reason = $"prize:{play.Id}";
            if (currency is long paid)
                Ledger.Pay(db, play.PlayerId, (Currency)paid, prize!.Amount, reason, now);
            if (star > 0)
                Ledger.Pay(db, play.PlayerId, Currency.Star, star, reason, now);
            // Every finished match earns raffle tickets, a winner's more.
            if (play.Status == PlayStatus.Submitted)
                Raffle.RaffleTickets.Grant(db, play.PlayerId, rank == 1 ? RaffleTicketsForAWin : RaffleTicketsForAPlay,
                    $"raffle:{play.Id}", now);
        }
        db.Execute("UPDATE matches SET settled_at = @now WHERE id = @id", new { now, id = match.Id });

        // Match and seats are read again because the rows loaded earlier lack settled_at, the
        // ranks and the rewards.
        var settled = Plays.Match(db, match.Id);
        // A play submitted at this very now belongs to the call that triggered the settlement,
        // which returns the result in its own answer.
        foreach (var play in Plays.Seated(db, match.Id))
            if (!play.IsRobot && play.Status == PlayStatus.Submitted && play.SubmittedAt < now)
                state.Push.Send(db, play.PlayerId, ResultPush, MatchAnswers.Pushed(db, settled, play), now);
    }

    private const long RaffleTicketsForAPlay = 1;
    private const long RaffleTicketsForAWin = 3;

    public static Currency CurrencyOf(int vcoin) => vcoin == CashVcoin ? Currency.Cash : Currency.Ticket;
}
