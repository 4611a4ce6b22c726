namespace NetLayer;

/// <summary>The handling of parallel requests: a time-out or a failure simply ends the request.</summary>
public sealed class DefaultHandler : IHttpClientHandler
{
    public void OnTimeOut(BaseHttpClient client, WebRequest webRequest) =>
        webRequest.promise.Resolve(new WebResponse(webRequest, RespAction.TIME_OUT));

    public void OnNetworkError(BaseHttpClient client, WebRequest webRequest) =>
        webRequest.promise.Resolve(new WebResponse(webRequest, RespAction.FALSE));
}
