/*
 * Turns each operation into a request and its answer into a pair of service code and typed record.
 * Builder starts the query with the encrypted show id and Call passes the request to Send;
 * PrepareBuilder adds the shared parameters, and HandleResp decodes the body into the
 * LotteryResponse that Call unpacks. Bad bodies are reported as codes, not exceptions. A caller
 * has to check the record as well as the code, and to know whether its operation settles when no
 * answer of status 200 arrives.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Network.Config;

namespace NetLayer.Logic;

/// <summary>
/// The client of the reward-activity service: the activities open to a player, draws and claims. The player is
/// known by the encrypted show id in the query, not by a session token. Without an answer nothing resolves.
/// </summary>
public sealed class LotteryWebApi(ServerPrefixCfg cfg) : ConfigWebApi(cfg)
{
    public const float RequestTimeOut = 120;
    private const string ErrorPrefix = "Lottery_";

    public override string SignHeader => "Authorization";
    public override float TimeOut => RequestTimeOut;

    public override void PrepareBuilder(RequestBuilder builder)
    {
        builder.SetQuery("api_key", ApiKey);
        builder.SetQuery("device", DeviceInfo);
        AddConditions(builder);
    }

    public override T? HandleResp<T>(RequestBuilder builder, WebResponse response) where T : class
    {
        var answer = new LotteryResponse { srcResponse = response };
        // Without a response there is no body to read, so the code stays 0 and data null; bHttpOk
        // is then false and Call decides whether to settle.
        if (response.action != RespAction.TRUE) return HttpUtils.ChangeType<T>(answer);
        var engine = response.Engine;
        // An HTTP error body is read as plain text, any other is decrypted with DesKey first.
        var encrypted = !engine.IsHttpError;
        JsonObject? json;
        try
        {
            json = NetJson.ParseObject(encrypted
                ? HttpUtils.DecryptString(engine.Bytes, DesKey)
                : Utf8(engine.Bytes));
        }
        catch (System.Security.Cryptography.CryptographicException)
        {
            json = null;
        }
        try
        {
            // Thrown only to reach the catch below, so an undecryptable or non-JSON body ends like
            // one with malformed fields.
            if (json is null) throw new FormatException("unreadable");
            answer.code = JsonHelper.optInt(json, "code");
            answer.timestamp = JsonHelper.optLong(json, "timestamp");
            // An error body yields its code and timestamp but never data.
            if (encrypted) answer.data = json["data"];
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or OverflowException)
        {
            // Overwrites a code already read: a body with a good code but a timestamp of "abc"
            // still ends as 1000, not as a success.
            answer.code = LotteryResponse.UNREADABLE;
            answer.data = null;
        }
        if (answer.code != LotteryErrorCode.SUCCEED)
            HttpUtils.UploadError(ErrorPrefix + builder.path, answer.code.ToString(CultureInfo.InvariantCulture));
        return HttpUtils.ChangeType<T>(answer);
    }

    public Promise<(int code, ActivityDetail[]? activities)> GetLotteryActicity(long showId, bool bIndicator) =>
        Call<ActivityDetail[]>(Builder("/api/v3/activity", "GET", showId, null).SetSync(bIndicator)
            .SetIndicator(bIndicator), resolveWithoutAnswer: false);

    /// <summary>With <paramref name="settleWithoutAnswer"/> a lost answer settles too, so a paid purchase can retry.</summary>
    public Promise<(int code, ActivityResult? result)> StartLotteryById(int[] ids, long showId, bool indicator,
        bool settleWithoutAnswer = false) =>
        Call<ActivityResult>(Builder("/api/v3/activity", "POST", showId, new ActivityForm
        {
            lottery_ids = [.. ids.Select(id => id.ToString(CultureInfo.InvariantCulture))],
        }).SetSync(indicator).SetIndicator(indicator), settleWithoutAnswer);

    /// <summary>
    /// The play id is the one StartLotteryById returned in ActivityResult.
    /// </summary>
    public Promise<(int code, UserAssetResponse? assets)> ClaimLotteryById(long playId, long showId, bool indicator,
        bool settleWithoutAnswer = false) =>
        Call<UserAssetResponse>(Builder("/api/v3/activity/claim", "POST", showId, new ClaimForm { play_id = playId })
            .SetSync(indicator).SetIndicator(indicator), settleWithoutAnswer);

    /// <summary>
    /// Settles even when the answer is lost, so the caller may receive code 0 with a null activity.
    /// </summary>
    public Promise<(int code, ActivityDetail? activity)> GetLotteryDetailById(int id, long showId) =>
        Call<ActivityDetail>(Builder("/api/v3/activity/detail", "GET", showId, new JsonObject { ["activity_id"] = id })
            .SetSync(true).SetIndicator(true), resolveWithoutAnswer: true);

    /// <summary>The player's token goes first in the query, before the prepared parameters.</summary>
    private RequestBuilder Builder(string path, string method, long showId, object? conditions) =>
        RequestBuilder.Create(path, method)
            .SetQuery("token",
                HttpUtils.UrlBase64EncodingWithDES(showId.ToString(CultureInfo.InvariantCulture), DesKey))
            .SetConditions(conditions);

    /// <summary>
    /// (10000, record) for a success, (code, null) for any other answer of status 200; without one, only the
    /// operations that always settle resolve, with whatever code was read.
    /// </summary>
    private Promise<(int, T?)> Call<T>(RequestBuilder builder, bool resolveWithoutAnswer) where T : class
    {
        var promise = new Promise<(int, T?)>();
        Send<LotteryResponse>(builder).Then(answer =>
        {
            // Unless asked to settle, the promise stays pending for good here, and nothing chained
            // to it runs.
            if (!answer.bHttpOk)
            {
                if (resolveWithoutAnswer) promise.Resolve((answer.code, null));
                return;
            }
            if (!answer.bOk)
            {
                promise.Resolve((answer.code, null));
                return;
            }
            // A success without data resolves as the success code with a null record.
            T? record;
            try { record = answer.data is null ? null : NetJson.Read<T>(answer.data); }
            catch (JsonException)
            {
                // HandleResp saw a success code and reported nothing, so data that does not fit
                // the record type is reported here.
                HttpUtils.UploadError(ErrorPrefix + builder.path,
                    LotteryResponse.UNREADABLE.ToString(CultureInfo.InvariantCulture));
                promise.Resolve((LotteryResponse.UNREADABLE, null));
                return;
            }
            promise.Resolve((answer.code, record));
        });
        return promise;
    }
}
