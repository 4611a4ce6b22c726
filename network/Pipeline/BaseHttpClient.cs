namespace NetLayer;

/// <summary>Sends each attempt on a routine, enforces its time-out, and drops answers that come too late.</summary>
public class BaseHttpClient
{
    private IHttpClientHandler? m_handler;

    public IHttpClientHandler DefaultHandler => m_handler ??= new DefaultHandler();

    public static HttpBehaviour Behaviour => HttpBehaviour.Instance;

    /// <summary>Whole milliseconds since 1970-01-01 UTC.</summary>
    public static long GetTimeStamp() => Time.UtcMilliseconds;

    /// <summary>Starts sending the request's current engine request.</summary>
    public void Request(WebRequest webRequest) => Behaviour.StartRoutine(Attempt(webRequest));

    /// <summary>An answer arrived, whatever its status; the web-API's envelope decides what it means.</summary>
    public virtual void HandleResp(WebRequest webRequest) =>
        webRequest.promise.Resolve(new WebResponse(webRequest, RespAction.TRUE));

    private IEnumerator<object?> Attempt(WebRequest webRequest)
    {
        var handler = webRequest.handler ?? DefaultHandler;
        var engine = webRequest.request;
        var timedOut = false;
        Routine? timer = null;
        if (!TryStart(webRequest, handler, engine, () => timedOut = true, out timer))
        {
            // A send that throws would hold the serial queue and its indicator for good: it ends as no answer.
            Behaviour.StopRoutine(timer);
            webRequest.promise.Resolve(new WebResponse(webRequest, RespAction.FALSE));
            yield break;
        }
        yield return engine;
        if (timedOut) yield break;
        Behaviour.StopRoutine(timer);
        if (engine.IsNetworkError) handler.OnNetworkError(this, webRequest);
        else HandleResp(webRequest);
    }

    private bool TryStart(WebRequest webRequest, IHttpClientHandler handler, EngineRequest engine, Action markTimedOut,
        out Routine? timer)
    {
        timer = null;
        try
        {
            webRequest.onReqSend?.Invoke(webRequest, GetTimeStamp());
            if (webRequest.timeout > 0)
            {
                timer = Behaviour.StartTimeOut(webRequest.timeout, () =>
                {
                    markTimedOut();
                    engine.Abort();
                    handler.OnTimeOut(this, webRequest);
                });
            }
            engine.Send();
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"A request could not be sent ({e.GetType().Name})");
            return false;
        }
    }
}
