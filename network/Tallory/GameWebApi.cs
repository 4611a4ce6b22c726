/*
 * Offers the hub's game endpoints as methods that return promises. Most build a request with Post
 * or Get and hand it to the inherited Call, with a reader for a successful answer and sometimes a
 * failure handler. That handler decides what a caller sees on failure: a fallback value, a code
 * through a callback or, without a handler, a promise that stays pending. Login stores the session
 * in NetLayerPrefs, and SessionToken reads it back for the header of later requests.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using NetLayer.Store;
using Network.Config;

namespace NetLayer.Tallory;

/// <summary>
/// The client of the hub's game server: sign-in, profile, sessions, matches, results, records, leaderboard, shop and
/// the raffle switch. Operations never throw to their callers; most read-only ones simply never settle on failure.
/// </summary>
public class GameWebApi(ServerPrefixCfg cfg) : GameFamilyWebApi(cfg)
{
    private const int FirstSessionSequence = 1;


    /// <summary>Raised when the hub refuses the session token (2001, 2002).</summary>
    public Action? onReLogin;

    /// <summary>
    /// Must differ from "X-Auth-Token", which PrepareBuilder already fills with the session token.
    /// </summary>
    public override string SignHeader => "Authorization";

    /// <summary>
    /// Read from the preferences whenever a request is prepared, so a login or sign-out takes
    /// effect on the next one. When it is null the header is left out.
    /// </summary>
    protected override string? SessionToken => NetLayerPrefs.Instance.CurrentGameToken?.token;

    /// <summary>
    /// Runs inside HandleResp, so onReLogin is raised before the failure handler of the refused
    /// call. The stored session is left in place here.
    /// </summary>
    protected override void OnTokenRefused(int code) => OnReLogin();

    public void OnReLogin() => onReLogin?.Invoke();

    public Promise<LoginInfo> Login(string accountToken, int loginType, string phone, string openId,
        Action<int>? errorCallback, bool bIndicator)
    {
        var builder = Post("/api/v1/user/login", new JsonObject
        {
            ["accountToken"] = accountToken,
            ["loginType"] = loginType,
            ["phone"] = phone,
            ["openId"] = openId,
        }).SetSync(true).SetIndicator(bIndicator);
        return Call(builder, answer =>
        {
            var info = Whole<LoginInfo>(answer);
            // Stored before the promise resolves, so code chained on Login can already send
            // requests with the new token.
            NetLayerPrefs.Instance.CurrentGameToken = new GameToken
            {
                token = info.token ?? "",
                tokenExpireAt = info.tokenExpireAt,
            };
            return info;
        }, (_, code) =>
        {
            // INVALID_TOKEN (2002) has already raised onReLogin, so it is not reported again.
            // GAME_TOKEN_FAILED (2001) raises it too but still reaches errorCallback. The promise
            // stays pending in both cases.
            if (code != GameErrorCode.INVALID_TOKEN) errorCallback?.Invoke(code);
        });
    }

    public Promise<GameUserInfo> GetUserInfo(Action<int>? errorCallback, bool needWait)
    {
        var builder = Get("/api/v1/user").SetSync(needWait).SetIndicator(needWait);
        return Call(builder, answer =>
        {
            var info = Whole<GameUserInfo>(answer);
            // Done in the reader, so the clock is set before the caller's code sees the profile.
            SyncNetworkTimeOnce(info.timestamp);
            return info;
        }, (_, code) => errorCallback?.Invoke(code));
    }

    /// <summary>
    /// Uses Send instead of Call because no one waits for the result; HandleResp still uploads an
    /// error event and reacts to a refused token.
    /// </summary>
    public void SendPushToken(string token) =>
        Send<GameResponse>(Post("/api/v1/user/firebaseToken", new JsonObject { ["firebaseToken"] = token }));

    /// <summary>
    /// Only the four fields that ProfileBody takes are sent; other changes in userInfo do not reach
    /// the server. The result is the profile read from the answer, not the object passed in.
    /// </summary>
    public Promise<GameUserInfo> UpdateUserInfo(GameUserInfo userInfo) => Call(Post("/api/v1/user",
        ProfileBody(userInfo.nickName, userInfo.gender, userInfo.avatar, userInfo.email)).SetSync(true)
        .SetIndicator(true), Whole<GameUserInfo>);

    /// <summary>The first session sequence (1 when there is none) and the sessions; (1, null) on failure.</summary>
    public Promise<(int sequence, Game[]? games)> GetGameList(bool sync, bool indicator) =>
        Call(Get("/api/v1/game").SetSync(sync).SetIndicator(indicator), answer =>
        {
            var sequences = Member<int[]>(answer, "sessionSequence");
            var first = sequences is { Length: > 0 } ? sequences[0] : FirstSessionSequence;
            return (first, Member<Game[]>(answer, "games"));
        }, (p, _) => p.Resolve((FirstSessionSequence, null)));

    /// <summary>
    /// Settles on failure as well: the result is then null and the code gives the reason, for
    /// example 3003 when the entrance fee is lacking.
    /// </summary>
    public Promise<(MatchResult? result, int code)> MatchGame(int pGameId, long? playId,
        Dictionary<string, object?>? pExtra)
    {
        var body = new JsonObject { ["gameId"] = pGameId };
        if (playId.HasValue) body["playId"] = playId.Value;
        body["extra"] = NetJson.ToNode(pExtra);
        return Call<(MatchResult?, int)>(Post("/api/v1/game/match", body), answer =>
        {
            var match = Whole<MatchResult>(answer);
            // The content is read a second time, now as the class that fits the game type. With
            // other result codes, or when "gameContent" is not an object, this step is skipped and
            // the match still counts as a success.
            if (match.result is MatchResultCode.PreEnter or MatchResultCode.Matched
                && answer["gameContent"] is JsonObject content)
                match.gameAddition = ReadAddition(match.gameContent?.gameType, content);
            return (match, GameErrorCode.SUCCEED);
        }, (p, code) => p.Resolve((null, code)));
    }

    /// <summary>
    /// Both bingo types share one content class. A game type without a case here gives null, as
    /// does a missing type, and MatchGame still resolves with SUCCEED.
    /// </summary>
    private static object? ReadAddition(int? gameType, JsonObject content) => gameType switch
    {
        SubGameType.Bingo or SubGameType.CrazyBingo => Whole<BingoGameContent>(content),
        SubGameType.TwentyOne => Whole<TwentyOneGameContent>(content),
        SubGameType.Solitaire => Whole<SolitaireGameContent>(content),
        _ => null,
    };

    /// <summary>
    /// The cast drops the fraction of the duration, so 59.9 is sent as 59. A failure resolves with
    /// a null result and its code, such as 3004 for a duplicate submit.
    /// </summary>
    public Promise<(GameResult? result, int code)> SubmitGame(long playId, long score, OptRecord record,
        float duration) =>
        Call<(GameResult?, int)>(Post("/api/v1/game/submit", new JsonObject
        {
            ["playId"] = playId,
            ["score"] = score,
            ["opt"] = NetJson.ToNode(record),
            ["playDuration"] = (int)duration,
        }).SetSync(true).SetIndicator(true), answer => (Whole<GameResult>(answer), GameErrorCode.SUCCEED),
            (p, code) => p.Resolve((null, code)));

    /// <summary>The awards of this opening, all awards so far and the batch id; null on failure.</summary>
    public Promise<(GameTreasureBoxAward[]? awards, GameTreasureBoxAward[]? totalAwards, long batchId)?>
        OpenTreasureBox(long playId, int count) =>
        Call<(GameTreasureBoxAward[]?, GameTreasureBoxAward[]?, long)?>(Post("/api/v1/gameTreasureBox/open",
            new JsonObject { ["playId"] = playId, ["amount"] = count }).SetSync(true).SetIndicator(true),
            answer => (Member<GameTreasureBoxAward[]>(answer, "awards"),
                Member<GameTreasureBoxAward[]>(answer, "totalAwards"), JsonHelper.optLong(answer, "batchId")),
            (p, _) => p.Resolve(null));

    /// <summary>
    /// The nullable tuple lets a caller tell a failed call, which gives null, from a success whose
    /// arrays are empty.
    /// </summary>
    public Promise<(GameTreasureBoxAward[]? awards, GameTreasureBoxAward[]? totalAwards)?> DoubleLastTreasureBox(
        long playId, long batchId) =>
        Call<(GameTreasureBoxAward[]?, GameTreasureBoxAward[]?)?>(Post("/api/v1/gameTreasureBox/double",
            new JsonObject { ["playId"] = playId, ["batchId"] = batchId }).SetSync(true).SetIndicator(true),
            answer => (Member<GameTreasureBoxAward[]>(answer, "awards"),
                Member<GameTreasureBoxAward[]>(answer, "totalAwards")),
            (p, _) => p.Resolve(null));

    /// <summary>
    /// The id travels in the request's conditions, because Get passes its object there while Post
    /// makes it the body. An answer that does not fit the type also gives null.
    /// </summary>
    public Promise<GameRecordResultDetails?> GetGameRecordDetail(long recordId) =>
        Call<GameRecordResultDetails?>(Get("/api/v1/game/record/detail", new JsonObject { ["recordId"] = recordId })
            .SetSync(true).SetIndicator(true), Whole<GameRecordResultDetails>, (p, _) => p.Resolve(null));

    /// <summary>
    /// Reads the same GameResult type as SubmitGame, but a failure gives plain null and its code is
    /// dropped.
    /// </summary>
    public Promise<GameResult?> GetGameGameSettleInfo(long playId) =>
        Call<GameResult?>(Get("/api/v1/game/getGameSettleInfo", new JsonObject { ["playId"] = playId })
            .SetSync(true).SetIndicator(true), Whole<GameResult>, (p, _) => p.Resolve(null));

    public Promise<ExchangeGoods[]?> GetExchangeGoods() =>
        Call(Get("/api/v1/exchange/goods"), answer => Member<ExchangeGoods[]>(answer, "goodsList"),
            (p, _) => p.Resolve(null));

    /// <summary>
    /// The content of a successful answer is ignored; code 0 is enough for (true, 0). When no
    /// answer arrives the result is (false, 40000).
    /// </summary>
    public Promise<(bool ok, int code)> ExchangeGoods(int goodsId) =>
        Call<(bool, int)>(Post("/api/v1/exchange", new JsonObject { ["exchangeGoodsId"] = goodsId })
            .SetSync(true).SetIndicator(true), _ => (true, GameErrorCode.SUCCEED),
            (p, code) => p.Resolve((false, code)));

    /// <summary>
    /// Has no failure handler, unlike GetExchangeGoods, so a failed call leaves the promise pending
    /// instead of giving null.
    /// </summary>
    public Promise<CashGoods[]?> GetRedeemGoods() =>
        Call(Get("/api/v1/redeem/goods"), answer => Member<CashGoods[]>(answer, "goodsList"));

    /// <summary>
    /// The code comes first in this pair, the reverse of MatchGame and SubmitGame. A failure
    /// resolves with its code and a null record.
    /// </summary>
    public Promise<(int code, CashGoodsRedeemRecord? record)> RedeemGoods(int goodsId, string orderId, int payType,
        string payAccount, string realName, string email, string phone) =>
        Call<(int, CashGoodsRedeemRecord?)>(Post("/api/v1/redeem/goods", new JsonObject
        {
            ["goodsId"] = goodsId,
            ["orderId"] = orderId,
            ["payType"] = payType,
            ["payAccount"] = payAccount,
            ["realName"] = realName,
            ["email"] = email,
            ["phone"] = phone,
        }).SetSync(true).SetIndicator(true),
            answer => (GameErrorCode.SUCCEED, Member<CashGoodsRedeemRecord>(answer, "record")),
            (p, code) => p.Resolve((code, null)));

    public Promise<(double totalAmount, CashGoodsRedeemRecord[]? records)> GetRedeemRecord(int limit, long cursor) =>
        Call(Get("/api/v1/redeem/record/all", Page(limit, cursor)),
            answer => (JsonHelper.optDouble(answer, "totalAmount"),
                Member<CashGoodsRedeemRecord[]>(answer, "records")));

    /// <summary>The first page asks with the limit alone.</summary>
    private static JsonObject Page(int limit, long cursor)
    {
        var page = new JsonObject { ["limit"] = limit };
        // Zero means "no cursor" and is never sent: Page(20, 0) gives only the limit, while
        // Page(20, 57) adds a cursor of 57.
        if (cursor != 0) page["cursor"] = cursor;
        return page;
    }

    /// <summary>Season -1 asks for the current one.</summary>
    public Promise<RankData> GetRankRecord(int seasonCode, Action<int>? errorCallback) =>
        Call(Get("/api/v1/game/rank", seasonCode == -1 ? null : new JsonObject { ["seasonCode"] = seasonCode }),
            Whole<RankData>, (_, code) => errorCallback?.Invoke(code), GameErrorCode.CHAIN_FAILED);

    public Promise<VcoinAsset[]?> GetRankPrize(int gameSeason, Action<int>? errorCallback)
    {
        // A season of zero or less sends no body at all, so no "seasonCode" reaches the server.
        var builder = Post("/api/v1/game/rank/claim",
            gameSeason > 0 ? new JsonObject { ["seasonCode"] = gameSeason } : null).SetSync(true).SetIndicator(true);
        // A second promise is needed because a claim can be turned down inside a successful
        // answer, and the promise from Call would resolve even then.
        var promise = new Promise<VcoinAsset[]?>();
        Call(builder, answer => (JsonHelper.optInt(answer, "result"), Member<VcoinAsset[]>(answer, "prize")))
            .Then(claim =>
            {
                // The callback gets the claim's own result number here, not a GameErrorCode. A
                // request that fails altogether does not get this far.
                if (claim.Item1 == ClaimResult.Success) promise.Resolve(claim.Item2);
                else errorCallback?.Invoke(claim.Item1);
            });
        return promise;
    }

    public Promise<GameSeason[]?> GetGameSeason() =>
        Call(Get("/api/v1/game/season"), answer => Member<GameSeason[]>(answer, "seasons"));

    public Promise<GameRecord[]?> GetFightRecord(int limit, long cursor) =>
        Call(Get("/api/v1/game/record", Page(limit, cursor)), answer => Member<GameRecord[]>(answer, "records"));

    /// <summary>
    /// Shares its path with MatchGame; the GET method is what makes this a listing and not a new
    /// match.
    /// </summary>
    public Promise<GameMatch[]?> GetPendingRecord() =>
        Call(Get("/api/v1/game/match"), answer => Member<GameMatch[]>(answer, "matches"));

    /// <summary>Show id 0 asks for the own player.</summary>
    public Promise<GameUserData> GetUserGameData(long showId) =>
        Call(Get("/api/v1/user/game", showId == 0 ? null : new JsonObject { ["showId"] = showId }),
            Whole<GameUserData>);

    public Promise<List<GameType>?> GetOnlineGameList() =>
        Call(Get("/api/v1/game/types"), answer => Member<List<GameType>>(answer, "types"));

    /// <summary>
    /// The result tells whether the server accepted the change, not the new state: switching the
    /// raffle off successfully gives true.
    /// </summary>
    public Promise<bool> SendRaffleSwitch(bool bSwitch) =>
        Call(Post("/api/v1/user/raffleSwitch", new JsonObject { ["enable"] = bSwitch }).SetSync(true)
            .SetIndicator(false).SetSyncCancelable(false), _ => true, (p, _) => p.Resolve(false));

    /// <summary>Reports one advert shown; the answer is not looked at.</summary>
    public void UploadShowAd(int type) => Send<GameResponse>(Post("/api/v1/ad", new JsonObject
    {
        ["counts"] = new JsonArray(new JsonObject { ["type"] = type, ["count"] = 1 }),
        ["timestamp"] = Time.UtcMilliseconds,
    }));
}
