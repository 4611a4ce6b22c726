namespace NetLayer;

/// <summary>
/// The one serial queue of the app: across every client and server, one serial request is on the wire at a time, in
/// the order they were sent. It shows the busy indicator for requests that ask for it.
/// </summary>
public sealed class SyncRequestHub : IHttpClientHandler
{
    private readonly Queue<RequestPair> m_regQ = new();
    private NetWorkObserver? m_observer;
    private bool runStart;
    private InterruptContext? m_context;

    public static SyncRequestHub Instance => Runtime.Current.Single(() => new SyncRequestHub());

    public NetWorkObserver Observer
    {
        get => m_observer ??= new DefaultInterruptHandler();
        set => m_observer = value;
    }

    public InterruptContext? CurrentContext => m_context;

    public void HandleSend(BaseHttpClient client, WebRequest request)
    {
        request.handler = this;
        request.FlowContext.bSync = true;
        m_regQ.Enqueue(new RequestPair(client, request));
        if (runStart) return;
        runStart = true;
        BaseHttpClient.Behaviour.StartRoutine(Run());
    }

    private IEnumerator<object?> Run()
    {
        while (true)
        {
            if (m_regQ.Count == 0)
            {
                yield return Wait.EndOfFrame;
                continue;
            }
            var (client, request) = m_regQ.Dequeue();
            var context = new InterruptContext(request.promise);
            request.promise = context.promise;
            context.operation.Waiting();
            if (request.FlowContext.bIndicator) AppFace.Instance.ShowIndicator(true);
            m_context = context;
            client.Request(request);
            yield return context.operation;
        }
    }

    public void OnTimeOut(BaseHttpClient client, WebRequest webRequest) => HandleReqError(client, webRequest, true);

    public void OnNetworkError(BaseHttpClient client, WebRequest webRequest) =>
        HandleReqError(client, webRequest, false);

    private void HandleReqError(BaseHttpClient client, WebRequest request, bool bTimeOut)
    {
        if (request.FlowContext.bInterrupt)
        {
            Observer.onReqError(client, request, bTimeOut);
            return;
        }
        request.promise.Resolve(new WebResponse(request, bTimeOut ? RespAction.TIME_OUT : RespAction.FALSE));
    }

    /// <summary>
    /// Sends the request again with a new engine request carrying the old upload bytes; the body is not encrypted
    /// again, and the new attempt gets one fresh timestamp and signature.
    /// </summary>
    public void RedoRequest(BaseHttpClient client, WebRequest webRequest)
    {
        var old = webRequest.request;
        webRequest.request = new EngineRequest(old.Method) { UploadBytes = old.UploadBytes?.ToArray() };
        webRequest.AssembleEngineWebRequest?.Invoke(webRequest, true);
        client.Request(webRequest);
    }

    /// <summary>Lets the queue go on without settling the current request, whose caller then waits for ever.</summary>
    internal void Release() => m_context?.operation.Finish();
}
