/*
 * Answers the hub's sign-in and profile calls. Login trades an account token for a hub session,
 * creating the player on the account's first sign-in, while the other endpoints work on the player
 * already in the call. Field checks come before the writes, and the answers are built here or by
 * PlayerRecords.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Gateway;

namespace Tallory.LocalServer.Accounts;

/// <summary>The hub's sign-in and profile endpoints.</summary>
public static class HubPlayers
{
    private const int MaxNickName = 32;
    private const int MaxCountry = 8;
    private const int MaxGender = 2;

    /// <summary>Sign-in with an account token; any session token sent along is ignored.</summary>
    public static JsonObject Login(GameCall call)
    {
        var accountToken = Fields.Text(call.Body, "accountToken", Fields.LongText);
        // The value is not kept; the call only checks the field.
        Fields.Whole(call.Body, "loginType", 0, int.MaxValue);
        var openId = Fields.Text(call.Body, "openId", required: false);
        var accountId = AccountTokens.AccountOf(call.Db, accountToken, call.Now)
            ?? throw new GameFailure(GameCodes.InvalidToken, "The account token is not valid.");

        // The player is created lazily, so an account that has never signed in to the hub has no
        // row in players until this point.
        var player = Players.ByAccount(call.Db, accountId) ?? Players.Create(call.Db, accountId, call.State.Catalog,
            call.Now);
        // An open id is stored only if account_links ties it to this same account. An absent or
        // unlinked one does not stop the sign-in; the update below then leaves the stored open_id
        // as it was.
        var linked = openId.Length > 0 && call.Db.One<long>(
            "SELECT COUNT(*) FROM account_links WHERE account_id = @accountId AND open_id = @openId",
            new { accountId, openId }) > 0;
        // The device's country is optional: when it is missing, not a text or longer than
        // MaxCountry, the stored country is written back unchanged.
        var country = call.Device["country"] is JsonValue value && value.TryGetValue<string>(out var text)
            && text.Length <= MaxCountry ? text : player.Country;
        call.Db.Execute(
            """
            UPDATE players SET initialized = 1, country = @country,
                open_id = CASE WHEN @linked THEN @openId ELSE open_id END
            WHERE id = @id
            """,
            new { id = player.Id, country, linked, openId });
        var (token, expiresAt) = Players.StartSession(call.Db, player.Id, call.Now);
        // These values come from the row read before the update, so "initialized" tells whether
        // the player had been initialized before this sign-in.
        return new JsonObject
        {
            ["showId"] = player.ShowId,
            ["nickName"] = player.NickName,
            ["gender"] = player.Gender,
            ["avatar"] = player.Avatar,
            ["email"] = player.Email,
            ["createTime"] = player.CreateTime,
            ["token"] = token,
            ["tokenExpireAt"] = expiresAt,
            ["initialized"] = player.Initialized != 0,
        };
    }

    public static JsonObject Profile(GameCall call) => PlayerRecords.Own(call.Db, call.Player, call.Now);

    public static JsonObject UpdateProfile(GameCall call)
    {
        // Trimming comes before the length test below, so a name made only of spaces is refused as
        // empty.
        var nickName = Fields.Text(call.Body, "nickName", MaxNickName).Trim();
        var gender = Fields.Whole(call.Body, "gender", 0, MaxGender);
        var avatar = Fields.Text(call.Body, "avatar", Fields.LongText);
        var email = Fields.Text(call.Body, "email");
        if (nickName.Length == 0)
            throw new RequestRefused(RefusalKind.Malformed, "A nickname cannot be empty.");
        call.Db.Execute(
            """
            UPDATE players SET nick_name = @nickName, gender = @gender, avatar = @avatar, email = @email
            WHERE id = @id
            """,
            new { nickName, gender, avatar, email, id = call.Player.Id });
        // The row is read again because call.Player still holds the values from before the update.
        return PlayerRecords.Own(call.Db, Players.ById(call.Db, call.Player.Id)!, call.Now);
    }

    /// <summary>A player's profile card: the own one without conditions or with show id 0.</summary>
    public static JsonObject GameData(GameCall call)
    {
        var conditions = call.Request.EncryptedQueryJson("conditions");
        var showId = conditions is JsonObject asked && asked["showId"] is not null
            ? Fields.Whole(asked, "showId")
            : 0;
        // The throw belongs to the lookup alone, since ?? binds tighter than the conditional; show
        // id 0 takes the caller's own row without a query.
        var player = showId == 0 ? call.Player : Players.ByShowId(call.Db, showId)
            ?? throw new GameFailure(GameCodes.Unknown, "No such player.");
        return Matches.PlayerStats.Fill(call.Db, PlayerRecords.GameData(player), player.Id);
    }
}
