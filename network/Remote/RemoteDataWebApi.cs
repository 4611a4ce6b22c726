/*
 * Fetches remote configurations as text or as raw bytes. PrepareBuilder adds the headers, key and
 * device to a request, HandleResp turns the answer into a RemoteDataResponse, and the two
 * GetConfig methods pass on the part their callers want. The "X-Encrypt-Body" header ties both
 * ends together: GetConfigV4 sets it on the request, and HandleResp looks for it there to decide
 * whether to decrypt.
 */
using System.Security.Cryptography;
using Network.Config;

namespace NetLayer;

/// <summary>The client of a remote-configuration service; its signature travels as "X-Auth-Token".</summary>
public sealed class RemoteDataWebApi(ServerPrefixCfg cfg) : ConfigWebApi(cfg)
{
    public const float RequestTimeOut = 120;
    private const int OkStatus = 200;
    private const string EncryptBody = "X-Encrypt-Body";

    public bool bSyncNetworkTime;

    public override string SignHeader => "X-Auth-Token";
    public override float TimeOut => RequestTimeOut;

    public override void PrepareBuilder(RequestBuilder builder)
    {
        builder.SetRequestHeader("Content-Type", "application/json");
        builder.SetRequestHeader("X-Encrypt-Device", "1");
        builder.SetQuery("app_key", ApiKey);
        builder.SetQuery("device", TypedDeviceInfo);
        AddConditionsAndBody(builder);
    }

    public override T? HandleResp<T>(RequestBuilder builder, WebResponse response) where T : class
    {
        var answer = new RemoteDataResponse { srcResponse = response };
        var engine = response.Engine;
        // A failed request still yields an envelope, with bOK false and data null, so GetConfigV4
        // and GetConfigV5 can read bOK without a null check.
        if (response.action != RespAction.TRUE || engine.ResponseCode != OkStatus || engine.IsHttpError)
            return HttpUtils.ChangeType<T>(answer);
        try
        {
            answer.data = builder.headers.TryGetValue(EncryptBody, out var flag) && flag.Length > 0
                ? HttpUtils.DecryptString(engine.Bytes, DesKey)
                : Utf8(engine.Bytes);
            // Set only after the decoding, so a body that does not decrypt leaves bOK false.
            answer.bOK = true;
        }
        catch (CryptographicException)
        {
            answer.data = null;
        }
        return HttpUtils.ChangeType<T>(answer);
    }

    /// <summary>The named configurations as text; always settles.</summary>
    public Promise<(bool ok, string? text)> GetConfigV4(string configNames)
    {
        var promise = new Promise<(bool, string?)>();
        var builder = RequestBuilder.Create("/api/v4/configurations", "GET").SetQuery("config_names", configNames)
            .SetRequestHeader(EncryptBody, "1");
        Send<RemoteDataResponse>(builder).Then(answer => promise.Resolve((answer.bOK, answer.data)));
        return promise;
    }

    /// <summary>One configuration's answer bytes; settles only on success.</summary>
    public Promise<(bool ok, byte[] body)> GetConfigV5(string configName)
    {
        var promise = new Promise<(bool, byte[])>();
        var builder = RequestBuilder.Create("/api/v5/configurations", "GET").SetQuery("config_name", configName);
        Send<RemoteDataResponse>(builder).Then(answer =>
        {
            // Hands out the bytes as received. HandleResp has also read them as UTF-8 text, since
            // this request carries no "X-Encrypt-Body" header, but that text is not used here.
            if (answer.bOK) promise.Resolve((true, answer.srcResponse.Engine.Bytes));
        });
        return promise;
    }
}
