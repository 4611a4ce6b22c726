/*
 * Holds the SELECT statements that load PlayRow and MatchRow, so the column lists live in one
 * place. ById, Own and Seated cover fixed lookups, while Where and Matches take a condition from
 * the caller. They only read; the writes are made by the code that uses them.
 */
using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Matches;

/// <summary>Reading plays and matches.</summary>
public static class Plays
{
    /// <summary>
    /// The aliases carry the property names of PlayRow, so a new column has to be added both here
    /// and to the record.
    /// </summary>
    private const string PlayColumns =
        """
        id AS Id, match_id AS MatchId, player_id AS PlayerId, robot AS Robot, status AS Status,
        fee_currency AS FeeCurrency, fee AS Fee, score AS Score, play_duration AS PlayDuration, created_at AS CreatedAt,
        expires_at AS ExpiresAt, finish_at AS FinishAt, submitted_at AS SubmittedAt, rank AS Rank,
        reward_currency AS RewardCurrency, reward AS Reward, star AS Star
        """;

    private const string MatchColumns =
        """
        id AS Id, game_id AS GameId, game_type AS GameType, player_count AS PlayerCount, deal AS Deal,
        created_at AS CreatedAt, sealed_at AS SealedAt, settled_at AS SettledAt
        """;

    public static PlayRow? ById(Session db, long id) =>
        db.One<PlayRow>($"SELECT {PlayColumns} FROM plays WHERE id = @id", new { id });

    /// <summary>The player's own play of that id, or none: nobody reads or submits another player's play.</summary>
    public static PlayRow? Own(Session db, long id, long playerId) =>
        db.One<PlayRow>($"SELECT {PlayColumns} FROM plays WHERE id = @id AND player_id = @playerId AND robot = 0",
            new { id, playerId });

    /// <summary>The match's seats that count, in seating order: everyone but the withdrawn.</summary>
    public static IReadOnlyList<PlayRow> Seated(Session db, long matchId) =>
        db.All<PlayRow>(
            $"SELECT {PlayColumns} FROM plays WHERE match_id = @matchId AND status <> @withdrawn ORDER BY id",
            new { matchId, withdrawn = PlayStatus.Withdrawn });

    /// <summary>
    /// The condition becomes part of the SQL as it stands, so it should be fixed text with values
    /// passed as parameters. It may end in ORDER BY and LIMIT, and its subqueries can refer to the
    /// outer row as p.
    /// </summary>
    public static IReadOnlyList<PlayRow> Where(Session db, string condition, object parameters) =>
        db.All<PlayRow>($"SELECT {PlayColumns} FROM plays p WHERE {condition}", parameters);

    /// <summary>
    /// Match ids come from existing plays, so a missing match is broken data and throws, unlike
    /// ById, which returns null.
    /// </summary>
    public static MatchRow Match(Session db, long id) =>
        db.One<MatchRow>($"SELECT {MatchColumns} FROM matches WHERE id = @id", new { id })
        ?? throw new InvalidOperationException($"Match {id} is missing.");

    /// <summary>
    /// Works like Where, but the outer row is called m.
    /// </summary>
    public static IReadOnlyList<MatchRow> Matches(Session db, string condition, object parameters) =>
        db.All<MatchRow>($"SELECT {MatchColumns} FROM matches m WHERE {condition}", parameters);
}
