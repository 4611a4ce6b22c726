/*
 * Wraps a signed-in guest so that tests can play matches through the HTTP interface and check the
 * money directly in the database. Ask, Matched, Submit and Get go through the hub client, while
 * PlayerId, Balance and Rows query the server's own database and so see what was really stored.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Tests.Client;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Tests.Matches;

/// <summary>A signed-in guest that plays matches the way the client's match road does, and reads its own ledger.</summary>
public sealed class MatchPlayer(StandIn server, SignedIn guest)
{
    public StandIn Server { get; } = server;
    public ProtocolClient Hub => guest.Hub;
    public long ShowId => guest.ShowId;

    public static async Task<MatchPlayer> Join(StandIn server, string did) => new(server, await server.Guest(did));

    /// <summary>
    /// The client knows only the show id, while the ledger is keyed by this internal id, so it is
    /// looked up on each use.
    /// </summary>
    public long PlayerId => Server.Host.State.Database.Run(db => Players.ByShowId(db, ShowId)!.Id);

    public Task<Reply> Ask(int gameId, long? playId = null)
    {
        var body = new JsonObject { ["gameId"] = gameId };
        // Without a play id the field is left out entirely, which is how a first request differs
        // from a follow-up.
        if (playId is long id)
            body["playId"] = id;
        // The same 99 boxes are claimed for every session. The server doesn't take the number at
        // its word, as the chest test gets two.
        body["extra"] = new JsonObject { ["cardCount"] = 2, ["availableTreasureBox"] = 99 };
        return Hub.Game("POST", "/api/v1/game/match", body);
    }

    /// <summary>The first request and, after a waiting answer, the second with its play id.</summary>
    public async Task<JsonObject> Matched(int gameId)
    {
        var first = await Ask(gameId);
        Assert.Equal(0, first.GameCode);
        // Any result other than 0 means that no second request is needed.
        if ((int)first.Json["result"]! != 0)
            return first.Json;
        var second = await Ask(gameId, (long)first.Json["playId"]!);
        Assert.Equal(0, second.GameCode);
        Assert.Contains((int)second.Json["result"]!, new[] { 1, 2 });
        return second.Json;
    }

    public Task<Reply> Submit(long playId, long points, int duration = 60) =>
        Hub.Game("POST", "/api/v1/game/submit", new JsonObject
        {
            ["playId"] = playId,
            ["score"] = points * 1_000_000_000,
            ["opt"] = new JsonObject { ["version"] = 1, ["game_type"] = 0, ["opt"] = new JsonArray() },
            ["playDuration"] = duration,
        });

    public Task<Reply> Get(string path, JsonObject? conditions = null) => Hub.Game("GET", path, conditions: conditions);

    public long Balance(Currency currency)
    {
        // Fetched first because PlayerId makes its own database run.
        var id = PlayerId;
        return Server.Host.State.Database.Run(db => Ledger.Balance(db, id, currency));
    }

    public IReadOnlyList<LedgerRow> Rows()
    {
        var id = PlayerId;
        return Server.Host.State.Database.Run(db => Ledger.Rows(db, id));
    }

    /// <summary>Every balance equals the sum of its rows and none is negative.</summary>
    public void AssertBooksBalance()
    {
        var rows = Rows();
        // A currency without rows sums to 0, so its balance must be 0 too.
        foreach (var currency in Enum.GetValues<Currency>())
        {
            var sum = rows.Where(row => row.Currency == (long)currency).Sum(row => row.Delta);
            Assert.Equal(sum, Balance(currency));
            Assert.True(Balance(currency) >= 0);
        }
        // A reason may occur once per currency. A fee or prize booked twice fails here even when
        // the balance matches the sum.
        Assert.Equal(rows.Count, rows.DistinctBy(row => (row.Currency, row.Reason)).Count());
    }
}
