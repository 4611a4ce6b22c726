using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Matches;

/// <summary>
/// Closes a match to joiners: the empty seats go to robots, each with a score and a finish time of its own, drawn so
/// that a decent player wins about half of the matches.
/// </summary>
public static class Seating
{
    public static void Seal(Session db, StandInState state, MatchRow match, long now, string? portraitBase)
    {
        if (match.SealedAt is not null)
            return;
        Fill(db, state, match, now, portraitBase);
        db.Execute("UPDATE plays SET status = @playing WHERE match_id = @match AND status = @waiting",
            new { playing = PlayStatus.Playing, waiting = PlayStatus.Waiting, match = match.Id });
        db.Execute("UPDATE matches SET sealed_at = @now WHERE id = @id", new { now, id = match.Id });
    }

    /// <summary>Gives every empty seat to a robot; a seat given up after the match closed is filled the same way.</summary>
    public static void Fill(Session db, StandInState state, MatchRow match, long now, string? portraitBase)
    {
        var offer = MatchService.Offer;
        var random = state.Random;
        var session = offer.Session(match.GameId)!;
        var game = offer.Game(session.Type);
        var seated = Plays.Seated(db, match.Id);
        var robots = RobotPlayers.Ensure(db, state.Catalog.Robots, offer.RobotName, portraitBase, now);
        var free = robots.Where(id => seated.All(play => play.PlayerId != id)).ToArray();
        random.Shuffle(free);
        var empty = (int)match.PlayerCount - seated.Count;
        // Now and then one robot of the match is slow and finishes after the game's length.
        var slow = random.NextDouble() < offer.RobotFinish.LateChance ? random.Next(empty) : -1;
        for (var seat = 0; seat < empty && seat < free.Length; seat++)
        {
            db.Execute(
                """
                INSERT INTO plays (match_id, player_id, robot, status, fee_currency, fee, score, created_at,
                    expires_at, finish_at)
                VALUES (@match, @player, 1, @playing, @currency, 0, @score, @now, @finish, @finish)
                """,
                new
                {
                    match = match.Id,
                    player = free[seat],
                    playing = PlayStatus.Playing,
                    currency = session.CostType,
                    score = RobotScore(game, session, random),
                    now,
                    finish = now + FinishDelay(game, offer.RobotFinish, seat == slow, random),
                });
        }
    }

    /// <summary>
    /// A robot's score, uniform around the decent score and shifted so that the decent score beats every robot of
    /// the match half the time: each robot falls below it with chance 0.5^(1 / robots).
    /// </summary>
    public static long RobotScore(GameOffer game, SessionOffer session, Random random)
    {
        var below = Math.Pow(0.5, 1.0 / Math.Max(session.PlayerCount - 1, 1));
        var points = DecentScore(game, session) * (1 + game.Spread * (random.NextDouble() - below));
        return (long)Math.Round(Math.Max(points, 0)) * MatchService.ScoreUnit;
    }

    /// <summary>A decent score of the session: a second bingo card is about a second card's worth of daubs.</summary>
    public static double DecentScore(GameOffer game, SessionOffer session) =>
        game.DecentScore * (session.Type is Deals.Bingo or Deals.PropBingo ? session.CardCount : 1);

    private static long FinishDelay(GameOffer game, RobotFinish finish, bool slow, Random random)
    {
        var length = game.Duration * MatchService.Millis;
        if (slow)
            return length + (long)(random.NextDouble() * finish.LateSecondsMax * MatchService.Millis);
        return (long)(length * (finish.Earliest + random.NextDouble() * (finish.Latest - finish.Earliest)));
    }
}
