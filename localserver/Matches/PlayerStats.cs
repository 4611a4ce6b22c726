/*
 * Computes a player's win, loss and game counts from ranked plays in settled matches and writes
 * them into the given card, which is changed in place and returned.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Matches;

/// <summary>A profile card's match counts, from the player's settled plays: robots' as much as people's.</summary>
public static class PlayerStats
{
    private const int Recent = 20;
    private const int Winner = 1;

    public static JsonObject Fill(Session db, JsonObject card, long playerId)
    {
        // Newest first is essential: both the recent list and the streak read from the front. The
        // play id settles ties between matches settled at the same moment.
        var plays = db.All<(long Type, long Rank)>(
            """
            SELECT m.game_type, p.rank FROM plays p JOIN matches m ON m.id = p.match_id
            WHERE p.player_id = @playerId AND m.settled_at IS NOT NULL AND p.rank IS NOT NULL
            ORDER BY m.settled_at DESC, p.id DESC
            """,
            new { playerId });
        var favourites = new JsonObject();
        foreach (var group in plays.GroupBy(play => play.Type).OrderBy(group => group.Key))
            favourites[group.Key.ToString(CultureInfo.InvariantCulture)] = group.Count();
        var recent = plays.Take(Recent).ToList();
        card["favoriteGames"] = favourites;
        card["recentGameWinCount"] = recent.Count(play => play.Rank == Winner);
        // Any rank but 1 is a loss, so wins and losses add up to the plays counted, at most 20.
        card["recentGameLoseCount"] = recent.Count(play => play.Rank != Winner);
        card["recentGameDrawCount"] = 0;
        card["gameWinCount"] = plays.Count(play => play.Rank == Winner);
        // Counting stops at the first rank other than 1: ranks 1, 1, 3, 1 give a streak of 2 but 3
        // wins.
        card["gameWinStreakCount"] = plays.TakeWhile(play => play.Rank == Winner).Count();
        return card;
    }
}
