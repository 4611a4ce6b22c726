using System.Text.Json.Nodes;
using NetLayer.Store;

namespace NetLayer.Logic;

/// <summary>
/// The client of the account service: guest and provider sign-in, binding a guest to a provider account, and token
/// refresh. Every request is a serial POST whose body carries the device; the session goes into the token store.
/// </summary>
public sealed class AccountWebApi(AccountCfg cfg) : BaseWebApi
{
    public const float RequestTimeOut = 120;
    public const string Unsupported = "不支持的登录类型，请查看支持的登录Logintype";
    private const string ErrorPrefix = "Account_";
    private const string Success = "SUCCESS";
    private const string SignUp = "signUp";
    private const long LocalTimeMark = long.MinValue;

    private readonly AccountCfg m_cfg = cfg;
    private byte[]? m_desKey;
    private Promise<bool>? mOtherLoginPromise;
    private bool hasBindOther;
    private Promise<bool>? mAppleLoginPromise;
    private bool hasBindApple;

    /// <summary>Raised when the service cannot be reached or refuses a request; the app signs in again.</summary>
    public Action? onLogout;

    public override string Prefix => m_cfg.Prefix;
    public override byte[] DesKey => m_desKey ??= HttpUtils.getDESKeyToBytesLength(m_cfg.encryptKey);
    public override string SignHeader => "X-Signature";
    public override string SignKey => m_cfg.signKey;
    public override float TimeOut => RequestTimeOut;
    public string clientId => m_cfg.clientId;
    public string clientSecret => m_cfg.clientSecret;
    public string DesKeyStr => m_cfg.encryptKey;

    public override void PrepareBuilder(RequestBuilder builder)
    {
        builder.SetRequestHeader("X-Crypto", "des");
        builder.SetRequestHeader("Authorization", HttpUtils.GetBasicAuthHeader(clientId, clientSecret));
        var body = new JsonObject { ["device"] = TypedDevice() };
        if (builder.body is JsonObject fields)
            foreach (var (name, value) in fields.ToList())
            {
                fields.Remove(name);
                body[name] = value;
            }
        builder.body = body.ToJsonString();
    }

    public override T? HandleResp<T>(RequestBuilder builder, WebResponse response) where T : class
    {
        var answer = new AccountResponse { srcResponse = response };
        if (response.action != RespAction.TRUE) return HttpUtils.ChangeType<T>(answer);
        var engine = response.Engine;
        var json = Read(engine);
        var code = json?["error_result"] is JsonObject result ? JsonHelper.optString(result, "error_code") : null;
        if (json is not null && code is not null && code.Trim().ToUpperInvariant() == Success)
        {
            answer.data = json;
            answer.bOk = true;
        }
        if (code != Success) HttpUtils.UploadError(ErrorPrefix + builder.path, code ?? "");
        return HttpUtils.ChangeType<T>(answer);
    }

    /// <summary>The answer as a JSON object, decrypted when it says it is encrypted; null when unreadable.</summary>
    private JsonObject? Read(EngineRequest engine)
    {
        try
        {
            var encrypted = !string.IsNullOrEmpty(engine.GetResponseHeader("X-Crypto"));
            return NetJson.ParseObject(encrypted ? HttpUtils.DecryptString(engine.Bytes, DesKey) : Utf8(engine.Bytes));
        }
        catch (System.Security.Cryptography.CryptographicException)
        {
            return null;
        }
    }

    public Promise<bool> Login(AccountBody body, bool bIndicator) => body.logintype switch
    {
        Logintype.VISITOR => LoginVisitor(bIndicator),
        Logintype.FACEBOOK or Logintype.GOOGLE => LoginOtherType(body),
        Logintype.IOS => LoginApple(body),
        _ => throw new ArgumentException(Unsupported, nameof(body)),
    };

    public Promise<bool> LoginVisitor(bool bIndicator)
    {
        var promise = new Promise<bool>();
        Request("/v3/visitor/login", [], bIndicator).Then(answer =>
        {
            if (!answer.Arrived)
            {
                OnLogout();
                promise.Resolve(false);
                return;
            }
            var registered = true;
            var ok = answer.bOk && TryRegistered(answer, out registered) && TryStore(answer);
            if (ok && !registered) AppFace.Instance.Upload(SignUp, nameof(Logintype.VISITOR), "True", "", "");
            promise.Resolve(ok);
        });
        return promise;
    }

    /// <summary>
    /// A Facebook or Google sign-in, binding the guest when a visitor id is given. A call while one is unanswered
    /// shares its promise; once it has settled, the next call starts afresh.
    /// </summary>
    public Promise<bool> LoginOtherType(AccountBody body)
    {
        if (mOtherLoginPromise is { IsDone: false } running && !hasBindOther) return running;
        var promise = mOtherLoginPromise = new Promise<bool>();
        hasBindOther = false;
        var path = "/v3/" + body.logintype.ToString().ToLowerInvariant() + "/login";
        SendProvider(path, body, promise, bound => hasBindOther = bound, "open_id", null);
        return promise;
    }

    public Promise<bool> LoginApple(AccountBody body)
    {
        if (mAppleLoginPromise is { IsDone: false } running && !hasBindApple) return running;
        var promise = mAppleLoginPromise = new Promise<bool>();
        hasBindApple = false;
        SendProvider("/v3/ios/login", body, promise, bound => hasBindApple = bound, "identity_id",
            nameof(Logintype.IOS));
        return promise;
    }

    /// <summary>
    /// When a guest was to be bound to a provider account that already exists, that account is signed in instead:
    /// the same request is sent again without the visitor id, and its answer is the one that counts.
    /// </summary>
    private void SendProvider(string path, AccountBody body, Promise<bool> promise, Action<bool> setBound,
        string idKey, string? signUpEntrance)
    {
        var fields = new JsonObject { [idKey] = body.open_id };
        if (idKey == "open_id") fields["open_connect_user_name"] = body.open_connect_user_name;
        var withVisitor = !string.IsNullOrEmpty(body.visitor_id);
        if (withVisitor) fields["visitor_id"] = body.visitor_id;
        Request(path, fields, true).Then(answer =>
        {
            if (!answer.Arrived)
            {
                OnLogout();
                promise.Resolve(false);
                return;
            }
            if (!answer.bOk || !TryRegistered(answer, out var registered))
            {
                promise.Resolve(false);
                return;
            }
            if (!registered || !withVisitor)
            {
                var stored = TryStore(answer);
                if (stored && signUpEntrance is not null && !registered && withVisitor)
                    AppFace.Instance.Upload(SignUp, signUpEntrance, "True", "", "");
                setBound(stored);
                promise.Resolve(stored);
                return;
            }
            body.visitor_id = "";
            setBound(false);
            SendProvider(path, body, promise, setBound, idKey, signUpEntrance);
        });
    }

    public Promise<bool> RefreshToken(bool bIndicator)
    {
        var promise = new Promise<bool>();
        var refresh = NetLayerPrefs.Instance.CurrentAccountToken?.refresh_token ?? "";
        Request("/v3/token/refresh", new JsonObject { ["refresh_token"] = refresh }, bIndicator).Then(answer =>
        {
            if (!answer.Arrived)
            {
                OnLogout();
                promise.Resolve(false);
                return;
            }
            promise.Resolve(answer.bOk && TryStore(answer));
        });
        return promise;
    }

    private Promise<AccountResponse> Request(string path, JsonObject fields, bool indicator) =>
        Send<AccountResponse>(RequestBuilder.Create(path, "POST").SetBody(fields).SetSync(true)
            .SetIndicator(indicator));

    /// <summary>Whether the account existed before; false when the answer cannot say.</summary>
    private static bool TryRegistered(AccountResponse answer, out bool registered)
    {
        registered = false;
        try
        {
            registered = JsonHelper.optBoolean(answer.data!, "has_registered");
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Stores the session of a successful answer; an answer without a usable token is no success.</summary>
    private bool TryStore(AccountResponse answer)
    {
        try
        {
            ParseToken(answer.data!["token"]);
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    public string getDeviceId() =>
        NetJson.ParseObject(AppFace.Instance.GetDevicesInfo()) is { } device
            ? JsonHelper.optString(device, "did") ?? ""
            : "";

    /// <summary>Stores the account session with the device it was issued for.</summary>
    public void ParseToken(JsonNode? token)
    {
        if (token is not JsonObject fields) throw new InvalidOperationException("The answer carries no token");
        var expiry = Time.Now.AddSeconds(JsonHelper.optInt(fields, "expired_in"));
        NetLayerPrefs.Instance.CurrentAccountToken = new AccountToken
        {
            did = getDeviceId(),
            access_token = JsonHelper.optString(fields, "access_token") ?? "",
            tokenExpire = expiry.Ticks | LocalTimeMark,
            refresh_token = JsonHelper.optString(fields, "refresh_token") ?? "",
        };
    }

    public void OnLogout() => onLogout?.Invoke();
}
