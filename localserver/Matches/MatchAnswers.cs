/*
 * Turns stored plays and matches into the JSON objects that the match endpoints and the result
 * push send. Result and Detail embed the ranking built by Lines, while Record, Pending and Pushed
 * list the opponents through Rivals. The methods only read the database, so a caller that wants an
 * up-to-date state runs MatchClock.Advance first, as MatchHistory does. Times and ids go out as
 * stored, and rewards pass through Shown.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Store;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Matches;

/// <summary>
/// How plays are written into answers. What is not known yet (a score still being played, a rank before the match
/// settles) is left out, so the client keeps its own "unknown".
/// </summary>
public static class MatchAnswers
{
    /// <summary>
    /// These are the client's codes, not PlayStatus values: a submitted play is 2 in the database
    /// but 1 in a ranking line, a playing one is 1 there but 0 here, and an expired one is 3 in
    /// both.
    /// </summary>
    private const int LineFinished = 1;
    private const int LineExpired = 3;
    private const int LinePlaying = 0;
    /// <summary>
    /// Sent as the reward type when a play has no reward currency; Shown then gives an amount of 0.
    /// </summary>
    private const int NoReward = -1;
    private const int RecordFinished = 2;
    private const int RecordOverTime = 3;
    private const int Winner = 1;

    /// <summary>
    /// The player is left out by id, so the list follows the order of the seats passed in. A seat's
    /// player must exist, because the lookup result is used without a null check.
    /// </summary>
    public static JsonArray Rivals(Session db, IEnumerable<PlayRow> seated, long playerId)
    {
        var rivals = new JsonArray();
        foreach (var play in seated.Where(play => play.PlayerId != playerId))
            rivals.Add(PlayerRecords.Public(Players.ById(db, play.PlayerId)!));
        return rivals;
    }

    /// <summary>The settlement of the player's match, as the submission and the settled-result request answer it.</summary>
    public static JsonObject Result(Session db, PlayRow play)
    {
        // An expired play has no submission time, so playTime falls back to the moment the seat
        // was taken.
        var match = Plays.Match(db, play.MatchId);
        return new JsonObject
        {
            ["result"] = 0,
            ["gameRankList"] = Lines(db, match),
            ["playerCount"] = match.PlayerCount,
            ["playTime"] = play.SubmittedAt ?? play.CreatedAt,
            ["createTime"] = match.CreatedAt,
            ["treasureBoxAward"] = new JsonObject { ["awards"] = Chests.Totals(db, play.Id) },
        };
    }

    public static JsonArray Lines(Session db, MatchRow match)
    {
        var seated = Plays.Seated(db, match.Id);
        // Before settlement there are no ranks to sort by, so submitted plays go by score and the
        // rest get -1, which puts them below even a submitted score of 0. With scores 500 and 0
        // and one seat still playing, the order is 500, 0, playing. After settlement the stored
        // rank decides.
        var ordered = match.SettledAt is null
            ? seated.OrderByDescending(play => play.Status == PlayStatus.Submitted ? play.Score ?? 0 : -1)
            : seated.OrderBy(play => play.Rank);
        var lines = new JsonArray();
        foreach (var play in ordered)
        {
            var line = PlayerRecords.Public(Players.ById(db, play.PlayerId)!);
            // Seated has already dropped withdrawn plays, so the last case covers waiting and
            // playing.
            line["status"] = play.Status switch
            {
                PlayStatus.Submitted => LineFinished,
                PlayStatus.Expired => LineExpired,
                _ => LinePlaying,
            };
            // The score appears only once submitted, so a seat still playing gives nothing away.
            if (play.Status == PlayStatus.Submitted)
                line["score"] = play.Score;
            // Rank, star and reward are written only for a settled match, so a client can tell
            // "not ranked yet" from a real value by the missing key.
            if (match.SettledAt is not null)
            {
                line["rank"] = play.Rank;
                line["star"] = play.Star;
                line["rewardType"] = play.RewardCurrency ?? NoReward;
                line["reward"] = Shown(play);
            }
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>A settled play in the history list.</summary>
    public static JsonObject Record(Session db, PlayRow play)
    {
        var match = Plays.Match(db, play.MatchId);
        // The session is looked up in the current catalog by the stored game id, so the catalog
        // has to keep an entry for each id that stored matches use.
        var session = MatchService.Offer.Session(match.GameId)!;
        return new JsonObject
        {
            ["id"] = play.Id,
            ["playId"] = play.Id,
            ["score"] = play.Score ?? 0,
            ["gameId"] = match.GameId,
            ["gameType"] = match.GameType,
            ["gameSession"] = session.Session,
            ["gamePlayerCount"] = match.PlayerCount,
            ["rank"] = play.Rank,
            ["playDuration"] = play.PlayDuration ?? 0,
            ["rivals"] = Rivals(db, Plays.Seated(db, match.Id), play.PlayerId),
            ["playTime"] = play.SubmittedAt ?? play.CreatedAt,
            ["finishTime"] = match.SettledAt,
            ["createTime"] = match.CreatedAt,
            ["status"] = RecordStatus(play),
            ["rewardType"] = play.RewardCurrency ?? NoReward,
            ["reward"] = Shown(play),
            ["star"] = play.Star ?? 0,
            ["win"] = play.Rank == Winner,
        };
    }

    /// <summary>
    /// Works for an unsettled match too: rank and finishTime are then null, win is false because
    /// null never equals 1, and Lines falls back to its order by score.
    /// </summary>
    public static JsonObject Detail(Session db, PlayRow play)
    {
        var match = Plays.Match(db, play.MatchId);
        return new JsonObject
        {
            ["id"] = play.Id,
            ["playId"] = play.Id,
            ["score"] = play.Score ?? 0,
            ["gameId"] = match.GameId,
            ["gameType"] = match.GameType,
            ["gamePlayerCount"] = match.PlayerCount,
            ["rank"] = play.Rank,
            ["playTime"] = play.SubmittedAt ?? play.CreatedAt,
            ["finishTime"] = match.SettledAt,
            ["createTime"] = match.CreatedAt,
            ["win"] = play.Rank == Winner,
            ["gameUserInfoList"] = Lines(db, match),
            ["treasureBoxAward"] = new JsonObject { ["awards"] = Chests.Totals(db, play.Id) },
        };
    }

    /// <summary>The payload of the result push; the player count's key is spelt as the client reads it.</summary>
    public static JsonObject Pushed(Session db, MatchRow match, PlayRow stale)
    {
        // PlayRow is an immutable snapshot, so the row is read again to pick up the rank, reward
        // and star written after the caller loaded it. Only the id of the passed play is used.
        var play = Plays.ById(db, stale.Id)!;
        return new JsonObject
        {
            ["payerCount"] = match.PlayerCount,
            ["rank"] = play.Rank,
            ["rivals"] = Rivals(db, Plays.Seated(db, match.Id), play.PlayerId),
            ["playTime"] = play.SubmittedAt ?? play.CreatedAt,
            ["createTime"] = match.CreatedAt,
            ["recordId"] = play.Id,
            ["gameType"] = match.GameType,
            ["status"] = RecordStatus(play),
            ["rewardType"] = play.RewardCurrency ?? NoReward,
            ["reward"] = Shown(play),
            ["win"] = play.Rank == Winner,
            ["showId"] = Players.ById(db, play.PlayerId)!.ShowId,
        };
    }

    /// <summary>A submitted play whose match has not settled yet.</summary>
    public static JsonObject Pending(Session db, PlayRow play)
    {
        // The status is fixed at LinePlaying although the player has submitted, since the match as
        // a whole is still open. No rank or reward is included.
        var match = Plays.Match(db, play.MatchId);
        return new JsonObject
        {
            ["playId"] = play.Id,
            ["status"] = LinePlaying,
            ["createTime"] = match.CreatedAt,
            ["gameId"] = match.GameId,
            ["playTime"] = play.SubmittedAt ?? play.CreatedAt,
            ["score"] = play.Score ?? 0,
            ["rivals"] = Rivals(db, Plays.Seated(db, match.Id), play.PlayerId),
            ["prizePool"] = SessionList.Pool(MatchService.Offer.Session(match.GameId)!),
            ["gameType"] = match.GameType,
            ["playerCount"] = match.PlayerCount,
        };
    }

    /// <summary>
    /// Only expiry is told apart; any other status reads as finished, so callers pass plays that
    /// are done.
    /// </summary>
    private static int RecordStatus(PlayRow play) =>
        play.Status == PlayStatus.Expired ? RecordOverTime : RecordFinished;

    /// <summary>
    /// The stored whole amount is converted for display according to its currency. A currency
    /// without an amount counts as 0.
    /// </summary>
    private static double Shown(PlayRow play) =>
        play.RewardCurrency is long currency ? Ledger.Shown((Currency)currency, play.Reward ?? 0) : 0;
}
