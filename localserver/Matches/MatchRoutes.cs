/*
 * Lists the match and season endpoints as data, pairing an HTTP method and path with the function
 * that answers it.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Gateway;
using Tallory.LocalServer.Seasons;

namespace Tallory.LocalServer.Matches;

/// <summary>The hub's match, record, chest and season endpoints; all of them need a session.</summary>
public static class MatchRoutes
{
    /// <summary>
    /// The method is part of the key: POST on the match path asks for a match, while GET on the
    /// same path lists pending ones. Each function takes a GameCall and returns the JSON object to
    /// send, so a new endpoint needs that same shape.
    /// </summary>
    public static readonly IReadOnlyList<(string Method, string Path, Func<GameCall, JsonObject> Endpoint)> Hub =
    [
        ("GET", "/api/v1/game", SessionList.Games),
        ("GET", "/api/v1/game/types", SessionList.Types),
        ("POST", "/api/v1/game/match", Matchmaking.Match),
        ("GET", "/api/v1/game/match", MatchHistory.Pending),
        ("POST", "/api/v1/game/submit", Submissions.Submit),
        ("GET", "/api/v1/game/getGameSettleInfo", Submissions.SettledResult),
        ("POST", "/api/v1/gameTreasureBox/open", Chests.Open),
        ("POST", "/api/v1/gameTreasureBox/double", Chests.Double),
        ("GET", "/api/v1/game/record", MatchHistory.Records),
        ("GET", "/api/v1/game/record/detail", MatchHistory.Detail),
        ("GET", "/api/v1/game/season", SeasonEndpoints.Seasons),
        ("GET", "/api/v1/game/rank", SeasonEndpoints.Rank),
        ("POST", "/api/v1/game/rank/claim", SeasonEndpoints.Claim),
    ];
}
