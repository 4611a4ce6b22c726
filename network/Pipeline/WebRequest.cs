namespace NetLayer;

/// <summary>One request in flight: what to send, how long to wait, and the promise of its outcome.</summary>
public sealed class WebRequest
{
    /// <summary>The engine request actually sent; a new one for every attempt.</summary>
    public EngineRequest request = null!;
    /// <summary>The innermost promise of the current stage; the hubs wrap it.</summary>
    public Promise<WebResponse> promise = new();
    /// <summary>Seconds; 0 or less waits for ever.</summary>
    public float timeout;
    /// <summary>Who handles time-out and network failure; null means the sending client's default.</summary>
    public IHttpClientHandler? handler;
    /// <summary>Prefix, path and query, without the timestamp, which is added to each attempt alone.</summary>
    public string url = "";
    public string method = "GET";
    public object? body;
    public Dictionary<string, string> headers = [];
    public FlowContext? m_flowContext;
    public Action<WebRequest, bool>? AssembleEngineWebRequest;
    public Action<WebRequest, long>? onReqSend;

    /// <summary>The request's flags; reading them where there are none makes an all-false set.</summary>
    public FlowContext FlowContext => m_flowContext ??= new FlowContext();
}
