using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Network.Config;

namespace NetLayer.Tallory;

/// <summary>
/// What the game-server families share: the session header, "api_key", "device" and "conditions" in the query,
/// the body as JSON text, and the game envelope with its error event under "Bingo_".
/// </summary>
public abstract class GameFamilyWebApi(ServerPrefixCfg cfg) : ConfigWebApi(cfg)
{
    public const float RequestTimeOut = 120;
    private const string ErrorPrefix = "Bingo_";
    private const string NoAnswerFormat = "{0},a:{1}_{2},n:{3},h:{4}_{5}";

    public override float TimeOut => RequestTimeOut;

    /// <summary>The stored session token sent as "X-Auth-Token", or null when signed out.</summary>
    protected abstract string? SessionToken { get; }

    /// <summary>The server refused the session token (2001 or 2002).</summary>
    protected abstract void OnTokenRefused(int code);

    protected virtual GameResponse NewResponse() => new();

    /// <summary>Whether the app clock was set from a profile answer; only the first one sets it.</summary>
    public bool bSyncNetworkTime;

    /// <summary>Hears the server's time, as a local date and time, from the first profile answer.</summary>
    public Action<DateTime>? onSyncNetworkTime = date => Common.GameCore.TimeMgr.Instance.SyncTime(date);

    protected void SyncNetworkTimeOnce(long timestamp)
    {
        if (bSyncNetworkTime) return;
        bSyncNetworkTime = true;
        onSyncNetworkTime?.Invoke(Time.ToLocal(DateTimeOffset.FromUnixTimeMilliseconds(timestamp).UtcDateTime));
    }

    /// <summary>The profile fields a player may change, as both families send them.</summary>
    protected static JsonObject ProfileBody(string? nickName, int gender, string? avatar, string? email) => new()
    {
        ["nickName"] = nickName,
        ["gender"] = gender,
        ["avatar"] = avatar,
        ["email"] = email,
    };

    public override void PrepareBuilder(RequestBuilder builder)
    {
        if (SessionToken is { } token) builder.SetRequestHeader("X-Auth-Token", token);
        builder.SetQuery("api_key", ApiKey);
        builder.SetQuery("device", TypedDeviceInfo);
        AddConditionsAndBody(builder);
    }

    public override T? HandleResp<T>(RequestBuilder builder, WebResponse response) where T : class
    {
        var answer = NewResponse();
        answer.srcResponse = response;
        var engine = response.Engine;
        if (response.action != RespAction.TRUE)
        {
            answer.error_code = GameErrorCode.NO_ANSWER;
            HttpUtils.UploadError(ErrorPrefix + builder.path, string.Format(CultureInfo.InvariantCulture,
                NoAnswerFormat, GameErrorCode.NO_ANSWER, response.action, engine.ResponseCode, engine.IsNetworkError,
                engine.IsHttpError, engine.Error));
            return HttpUtils.ChangeType<T>(answer);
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
        if (answer.error_code is GameErrorCode.GAME_TOKEN_FAILED or GameErrorCode.INVALID_TOKEN)
            OnTokenRefused(answer.error_code);
        if (answer.error_code != GameErrorCode.SUCCEED)
            HttpUtils.UploadError(ErrorPrefix + builder.path, answer.error_code.ToString(CultureInfo.InvariantCulture));
        return HttpUtils.ChangeType<T>(answer);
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

}
