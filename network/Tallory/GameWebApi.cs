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
public class GameWebApi(ServerPrefixCfg cfg) : ConfigWebApi(cfg)
{
    public const float RequestTimeOut = 120;
    private const string ErrorPrefix = "Bingo_";
    private const string NoAnswerFormat = "{0},a:{1}_{2},n:{3},h:{4}_{5}";
    private const int FirstSessionSequence = 1;

    /// <summary>Whether the app clock was set from a profile answer; only the first one sets it.</summary>
    public bool bSyncNetworkTime;

    /// <summary>Raised when the hub refuses the session token (2001, 2002).</summary>
    public Action? onReLogin;

    /// <summary>Hears the hub's time, as a local date and time, from the first profile answer.</summary>
    public Action<DateTime>? onSyncNetworkTime;

    public override string SignHeader => "Authorization";
    public override float TimeOut => RequestTimeOut;

    public override void PrepareBuilder(RequestBuilder builder)
    {
        if (NetLayerPrefs.Instance.CurrentGameToken is { } session) builder.SetRequestHeader("X-Auth-Token", session.token);
        builder.SetQuery("api_key", ApiKey);
        builder.SetQuery("device", TypedDeviceInfo);
        if (builder.conditions is not null)
            builder.SetQuery("conditions", HttpUtils.UrlBase64EncodingWithDES(NetJson.Write(builder.conditions), DesKey));
        if (builder.body is not null and not string) builder.body = NetJson.Write(builder.body);
    }

    public override T? HandleResp<T>(RequestBuilder builder, WebResponse response) where T : class
    {
        var answer = new GameResponse { srcResponse = response };
        var engine = response.Engine;
        if (response.action != RespAction.TRUE)
        {
            answer.error_code = GameErrorCode.NO_ANSWER;
            HttpUtils.UploadError(ErrorPrefix + builder.path, string.Format(CultureInfo.InvariantCulture,
                NoAnswerFormat, GameErrorCode.NO_ANSWER, response.action, engine.ResponseCode, engine.IsNetworkError,
                engine.IsHttpError, engine.Error));
            return answer as T;
        }
        if (engine.IsHttpError || engine.ResponseCode != GameResponse.OkStatus)
        {
            // A failed answer comes in the clear; without a code of its own it must not read as a success.
            var plain = NetJson.ParseObject(Utf8(engine.Bytes));
            if (plain is null || !TryReadHeader(answer, plain) || answer.error_code == GameErrorCode.SUCCEED)
                answer.error_code = GameErrorCode.UNKNOWN;
        }
        else
        {
            var json = TryDecrypt(engine.Bytes);
            if (json is not null && TryReadHeader(answer, json)) answer.data = json;
            else answer.error_code = GameErrorCode.UNKNOWN;
        }
        if (answer.error_code is GameErrorCode.GAME_TOKEN_FAILED or GameErrorCode.INVALID_TOKEN) OnReLogin();
        if (answer.error_code != GameErrorCode.SUCCEED)
            HttpUtils.UploadError(ErrorPrefix + builder.path, answer.error_code.ToString(CultureInfo.InvariantCulture));
        return answer as T;
    }

    private JsonObject? TryDecrypt(byte[] bytes)
    {
        try { return NetJson.ParseObject(HttpUtils.DecryptString(bytes, DesKey)); }
        catch (System.Security.Cryptography.CryptographicException) { return null; }
    }

    private static bool TryReadHeader(GameResponse answer, JsonObject json)
    {
        try
        {
            answer.error_code = JsonHelper.optInt(json, "errorCode");
            answer.error_message = JsonHelper.optString(json, "errorMessage");
            answer.timestamp = JsonHelper.optLong(json, "timestamp");
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or OverflowException
            or NullReferenceException)
        {
            return false;
        }
    }

    public void OnReLogin() => onReLogin?.Invoke();

    /// <summary>
    /// Sends and reads a successful answer with <paramref name="read"/>; an answer that does not fit counts as the
    /// unknown error. On failure <paramref name="onFailure"/> gets the code; without one the promise stays pending.
    /// </summary>
    protected Promise<TResult> Call<TResult>(RequestBuilder builder, Func<JsonObject, TResult> read,
        Action<Promise<TResult>, int>? onFailure = null, int unfitCode = GameErrorCode.UNKNOWN)
    {
        var promise = new Promise<TResult>();
        Send<GameResponse>(builder).Then(answer =>
        {
            if (!answer.bOk)
            {
                onFailure?.Invoke(promise, answer.error_code);
                return;
            }
            TResult value;
            try { value = read(answer.data!); }
            catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException
                or OverflowException or NullReferenceException or InvalidCastException)
            {
                HttpUtils.UploadError(ErrorPrefix + builder.path,
                    GameErrorCode.UNKNOWN.ToString(CultureInfo.InvariantCulture));
                onFailure?.Invoke(promise, unfitCode);
                return;
            }
            promise.Resolve(value);
        });
        return promise;
    }

    protected static T Whole<T>(JsonObject answer) => NetJson.Read<T>(answer);

    protected static T? Member<T>(JsonObject answer, string key) => NetJson.Member<T>(answer, key);

    protected static RequestBuilder Post(string path, JsonObject? body = null) =>
        RequestBuilder.Create(path, "POST").SetBody(body);

    protected static RequestBuilder Get(string path, JsonObject? conditions = null) =>
        RequestBuilder.Create(path, "GET").SetConditions(conditions);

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
            NetLayerPrefs.Instance.CurrentGameToken = new GameToken
            {
                token = info.token ?? "",
                tokenExpireAt = info.tokenExpireAt,
            };
            return info;
        }, (_, code) =>
        {
            if (code != GameErrorCode.INVALID_TOKEN) errorCallback?.Invoke(code);
        });
    }

    public Promise<GameUserInfo> GetUserInfo(Action<int>? errorCallback, bool needWait)
    {
        var builder = Get("/api/v1/user").SetSync(needWait).SetIndicator(needWait);
        return Call(builder, answer =>
        {
            var info = Whole<GameUserInfo>(answer);
            if (!bSyncNetworkTime)
            {
                bSyncNetworkTime = true;
                onSyncNetworkTime?.Invoke(
                    Time.ToLocal(DateTimeOffset.FromUnixTimeMilliseconds(info.timestamp).UtcDateTime));
            }
            return info;
        }, (_, code) => errorCallback?.Invoke(code));
    }

    public void SendPushToken(string token) =>
        Send<GameResponse>(Post("/api/v1/user/firebaseToken", new JsonObject { ["firebaseToken"] = token }));

    public Promise<GameUserInfo> UpdateUserInfo(GameUserInfo userInfo) => Call(Post("/api/v1/user", new JsonObject
    {
        ["nickName"] = userInfo.nickName,
        ["gender"] = userInfo.gender,
        ["avatar"] = userInfo.avatar,
        ["email"] = userInfo.email,
    }).SetSync(true).SetIndicator(true), Whole<GameUserInfo>);

    /// <summary>The first session sequence (1 when the answer has none) and the sessions; (1, null) on failure.</summary>
    public Promise<(int sequence, Game[]? games)> GetGameList(bool sync, bool indicator) =>
        Call(Get("/api/v1/game").SetSync(sync).SetIndicator(indicator), answer =>
        {
            var sequences = Member<int[]>(answer, "sessionSequence");
            var first = sequences is { Length: > 0 } ? sequences[0] : FirstSessionSequence;
            return (first, Member<Game[]>(answer, "games"));
        }, (p, _) => p.Resolve((FirstSessionSequence, null)));

    public Promise<(MatchResult? result, int code)> MatchGame(int pGameId, long? playId,
        Dictionary<string, object?>? pExtra)
    {
        var body = new JsonObject { ["gameId"] = pGameId };
        if (playId.HasValue) body["playId"] = playId.Value;
        body["extra"] = NetJson.ToNode(pExtra);
        return Call<(MatchResult?, int)>(Post("/api/v1/game/match", body), answer =>
        {
            var match = Whole<MatchResult>(answer);
            if (match.result is MatchResultCode.PreEnter or MatchResultCode.Matched
                && answer["gameContent"] is JsonObject content)
                match.gameAddition = ReadAddition(match.gameContent?.gameType, content);
            return (match, GameErrorCode.SUCCEED);
        }, (p, code) => p.Resolve((null, code)));
    }

    private static object? ReadAddition(int? gameType, JsonObject content) => gameType switch
    {
        SubGameType.Bingo or SubGameType.CrazyBingo => Whole<BingoGameContent>(content),
        SubGameType.TwentyOne => Whole<TwentyOneGameContent>(content),
        SubGameType.Solitaire => Whole<SolitaireGameContent>(content),
        _ => null,
    };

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

    public Promise<(GameTreasureBoxAward[]? awards, GameTreasureBoxAward[]? totalAwards)?> DoubleLastTreasureBox(
        long playId, long batchId) =>
        Call<(GameTreasureBoxAward[]?, GameTreasureBoxAward[]?)?>(Post("/api/v1/gameTreasureBox/double",
            new JsonObject { ["playId"] = playId, ["batchId"] = batchId }).SetSync(true).SetIndicator(true),
            answer => (Member<GameTreasureBoxAward[]>(answer, "awards"),
                Member<GameTreasureBoxAward[]>(answer, "totalAwards")),
            (p, _) => p.Resolve(null));

    public Promise<GameRecordResultDetails?> GetGameRecordDetail(long recordId) =>
        Call<GameRecordResultDetails?>(Get("/api/v1/game/record/detail", new JsonObject { ["recordId"] = recordId })
            .SetSync(true).SetIndicator(true), Whole<GameRecordResultDetails>, (p, _) => p.Resolve(null));

    public Promise<GameResult?> GetGameGameSettleInfo(long playId) =>
        Call<GameResult?>(Get("/api/v1/game/getGameSettleInfo", new JsonObject { ["playId"] = playId })
            .SetSync(true).SetIndicator(true), Whole<GameResult>, (p, _) => p.Resolve(null));

    public Promise<ExchangeGoods[]?> GetExchangeGoods() =>
        Call(Get("/api/v1/exchange/goods"), answer => Member<ExchangeGoods[]>(answer, "goodsList"),
            (p, _) => p.Resolve(null));

    public Promise<(bool ok, int code)> ExchangeGoods(int goodsId) =>
        Call<(bool, int)>(Post("/api/v1/exchange", new JsonObject { ["exchangeGoodsId"] = goodsId })
            .SetSync(true).SetIndicator(true), _ => (true, GameErrorCode.SUCCEED), (p, code) => p.Resolve((false, code)));

    public Promise<CashGoods[]?> GetRedeemGoods() =>
        Call(Get("/api/v1/redeem/goods"), answer => Member<CashGoods[]>(answer, "goodsList"));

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
            answer => (JsonHelper.optDouble(answer, "totalAmount"), Member<CashGoodsRedeemRecord[]>(answer, "records")));

    /// <summary>The first page asks with the limit alone.</summary>
    private static JsonObject Page(int limit, long cursor)
    {
        var page = new JsonObject { ["limit"] = limit };
        if (cursor != 0) page["cursor"] = cursor;
        return page;
    }

    /// <summary>Season -1 asks for the current one.</summary>
    public Promise<RankData> GetRankRecord(int seasonCode, Action<int>? errorCallback) =>
        Call(Get("/api/v1/game/rank", seasonCode == -1 ? null : new JsonObject { ["seasonCode"] = seasonCode }),
            Whole<RankData>, (_, code) => errorCallback?.Invoke(code), GameErrorCode.CHAIN_FAILED);

    public Promise<VcoinAsset[]?> GetRankPrize(int gameSeason, Action<int>? errorCallback)
    {
        var builder = Post("/api/v1/game/rank/claim",
            gameSeason > 0 ? new JsonObject { ["seasonCode"] = gameSeason } : null).SetSync(true).SetIndicator(true);
        var promise = new Promise<VcoinAsset[]?>();
        Call(builder, answer => (JsonHelper.optInt(answer, "result"), Member<VcoinAsset[]>(answer, "prize")))
            .Then(claim =>
            {
                if (claim.Item1 == ClaimResult.Success) promise.Resolve(claim.Item2);
                else errorCallback?.Invoke(claim.Item1);
            });
        return promise;
    }

    public Promise<GameSeason[]?> GetGameSeason() =>
        Call(Get("/api/v1/game/season"), answer => Member<GameSeason[]>(answer, "seasons"));

    public Promise<GameRecord[]?> GetFightRecord(int limit, long cursor) =>
        Call(Get("/api/v1/game/record", Page(limit, cursor)), answer => Member<GameRecord[]>(answer, "records"));

    public Promise<GameMatch[]?> GetPendingRecord() =>
        Call(Get("/api/v1/game/match"), answer => Member<GameMatch[]>(answer, "matches"));

    /// <summary>Show id 0 asks for the own player.</summary>
    public Promise<GameUserData> GetUserGameData(long showId) =>
        Call(Get("/api/v1/user/game", showId == 0 ? null : new JsonObject { ["showId"] = showId }),
            Whole<GameUserData>);

    public Promise<List<GameType>?> GetOnlineGameList() =>
        Call(Get("/api/v1/game/types"), answer => Member<List<GameType>>(answer, "types"));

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
