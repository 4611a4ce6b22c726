using System.Text;
using System.Text.Json.Nodes;

namespace NetLayer;

/// <summary>
/// Base of every web-API client: how a request is prepared, built, timestamped, signed and sent, and how its answer
/// becomes the client's envelope.
/// </summary>
public abstract class BaseWebApi
{
    public const int ParallelLimit = 8;
    private const string JsonType = "application/json";

    private BaseHttpClient? m_client;
    private MultiRequestHub? m_reqHub;
    private string? m_deviceInfo;
    private string? m_typedDeviceInfo;

    public virtual string Prefix => "";
    public virtual string ApiKey => "";
    public virtual byte[] DesKey => [];
    public virtual string SignHeader => "";
    public virtual string SignKey => "";
    public virtual float TimeOut => 0;

    public BaseHttpClient Client => m_client ??= new BaseHttpClient();
    public MultiRequestHub ReqHub => m_reqHub ??= new MultiRequestHub(ParallelLimit);

    /// <summary>The host's device text as it stands, encrypted once per client.</summary>
    public string DeviceInfo => m_deviceInfo ??= HttpUtils.UrlBase64EncodingWithDES(
        AppFace.Instance.GetDevicesInfo(), DesKey);

    /// <summary>The device text with "dtype" 1, encrypted once per client.</summary>
    protected string TypedDeviceInfo => m_typedDeviceInfo ??= HttpUtils.UrlBase64EncodingWithDES(
        TypedDevice().ToJsonString(), DesKey);

    /// <summary>The host's device object with "dtype" set to 1, added at the end when absent.</summary>
    public static JsonObject TypedDevice()
    {
        var device = NetJson.ParseObject(AppFace.Instance.GetDevicesInfo()) ?? [];
        device["dtype"] = 1;
        return device;
    }

    /// <summary>Builds the engine request; a retry keeps its new one with the copied bytes and sets the rest.</summary>
    public virtual void AssembleEngineWebRequest(WebRequest webRequest, bool retry)
    {
        if (!retry)
        {
            webRequest.request = new EngineRequest(webRequest.method);
            if (webRequest.method == "POST" && webRequest.body is string { Length: > 0 } body)
                webRequest.request.UploadBytes = EncodeBody(body);
        }
        var engine = webRequest.request;
        engine.Url = webRequest.url;
        engine.SetRequestHeader("Content-Type", JsonType);
        engine.SetRequestHeader("Accept", JsonType);
        foreach (var (name, value) in webRequest.headers) engine.SetRequestHeader(name, value);
    }

    /// <summary>The bytes sent for a body: its DES encryption.</summary>
    protected virtual byte[] EncodeBody(string body) => HttpUtils.EncryptString(body, DesKey);

    /// <summary>Adds this attempt's timestamp to the address and signs the request as it will be sent.</summary>
    public virtual void OnRequestSend(WebRequest request, long timestamp)
    {
        request.request.Url = HttpUtils.WithTimestamp(request.request.Url, timestamp);
        request.request.SetRequestHeader(SignHeader, Sign(request));
    }

    protected virtual string Sign(WebRequest request) => HttpUtils.Signature(request, SignKey);

    public virtual void PrepareBuilder(RequestBuilder builder) { }

    public virtual T? HandleResp<T>(RequestBuilder builder, WebResponse response) where T : class => null;

    public Promise<WebResponse> Send(RequestBuilder builder)
    {
        var promise = new Promise<WebResponse>();
        try
        {
            PrepareBuilder(builder);
            var webRequest = builder.CreateWebRequest(Prefix, TimeOut);
            webRequest.onReqSend = OnRequestSend;
            webRequest.AssembleEngineWebRequest = AssembleEngineWebRequest;
            AssembleEngineWebRequest(webRequest, false);
            webRequest.promise = promise;
            if (builder.sync) SyncRequestHub.Instance.HandleSend(Client, webRequest);
            else ReqHub.SendInternal(Client, webRequest);
        }
        catch (Exception e)
        {
            // A row without its keys cannot be sent; the caller keeps waiting, as for any unreadable answer.
            HttpUtils.LogException(e);
        }
        return promise;
    }

    /// <summary>Sends and reads the answer into the client's envelope; the busy indicator is hidden first.</summary>
    public Promise<T> Send<T>(RequestBuilder builder) where T : class
    {
        var typed = new Promise<T>();
        Send(builder).Then(response =>
        {
            T? result = null;
            try
            {
                var flow = response.request.FlowContext;
                if (flow.bSync && flow.bIndicator) AppFace.Instance.ShowIndicator(false);
                result = HandleResp<T>(builder, response);
            }
            catch (Exception e)
            {
                HttpUtils.LogException(e);
            }
            if (result is not null) typed.Resolve(result);
        });
        return typed;
    }

    protected static string Utf8(byte[] bytes) => Encoding.UTF8.GetString(bytes);
}
