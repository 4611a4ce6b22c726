using NetLayer;

namespace Network;

/// <summary>The picture downloads of the whole app: up to 18 at once, one download per address.</summary>
public sealed class NetImageRequest() : MultiRequestHub(Limit)
{
    public const int Limit = 18;
    private BaseHttpClient? m_client;

    public static NetImageRequest Instance => Runtime.Current.Single(() => new NetImageRequest());

    public BaseHttpClient Client => m_client ??= new BaseHttpClient();

    /// <summary>The download of this address already waiting or running, or a new plain unsigned GET.</summary>
    public WebRequest FetchImage(string url, float timeOut)
    {
        if (Find(url) is { } running) return running;
        var request = new WebRequest
        {
            url = url,
            method = "GET",
            timeout = timeOut,
            request = new EngineRequest("GET") { Url = url },
        };
        SendInternal(Client, request);
        return request;
    }

    public WebRequest? Find(string url) =>
        Entries.FirstOrDefault(e => e.webRequest.url == url && !e.webRequest.promise.IsDone)?.webRequest;
}
