using System.Text.Json.Nodes;
using Tallory.LocalServer.Store;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Accounts;

/// <summary>
/// How players are written into answers. Only the own profile carries the private fields; every record of another
/// player is built from <see cref="Public"/>, which has none of them.
/// </summary>
public static class PlayerRecords
{
    public static JsonObject Own(Session db, PlayerRow player, long now)
    {
        var assets = new JsonArray();
        foreach (var currency in Enum.GetValues<Currency>())
            assets.Add(new JsonObject
            {
                ["type"] = (int)currency,
                ["amount"] = Ledger.Shown(currency, Ledger.Balance(db, player.Id, currency)),
            });
        return new JsonObject
        {
            ["showId"] = player.ShowId,
            ["openId"] = player.OpenId,
            ["nickName"] = player.NickName,
            ["gender"] = player.Gender,
            ["avatar"] = player.Avatar,
            ["email"] = player.Email,
            ["country"] = player.Country,
            ["timestamp"] = now,
            ["accountId"] = player.AccountId,
            ["createTime"] = player.CreateTime,
            ["assets"] = assets,
            ["star"] = Ledger.Balance(db, player.Id, Currency.Star),
            ["initialized"] = player.Initialized != 0,
        };
    }

    /// <summary>Another player as opponents, winners and profile cards show them.</summary>
    public static JsonObject Public(PlayerRow player) => new()
    {
        ["showId"] = player.ShowId,
        ["nickName"] = player.NickName,
        ["gender"] = player.Gender,
        ["avatar"] = player.Avatar,
        ["country"] = player.Country,
    };

    /// <summary>A player's profile card with zero match counts; the match service fills them in.</summary>
    public static JsonObject GameData(PlayerRow player)
    {
        var data = Public(player);
        data["favoriteGames"] = new JsonObject();
        data["recentGameWinCount"] = 0;
        data["recentGameLoseCount"] = 0;
        data["recentGameDrawCount"] = 0;
        data["gameWinCount"] = 0;
        data["gameWinStreakCount"] = 0;
        return data;
    }
}
