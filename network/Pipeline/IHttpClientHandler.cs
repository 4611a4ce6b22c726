namespace NetLayer;

/// <summary>Decides what a time-out or a network failure of one attempt means.</summary>
public interface IHttpClientHandler
{
    void OnTimeOut(BaseHttpClient client, WebRequest webRequest);
    void OnNetworkError(BaseHttpClient client, WebRequest webRequest);
}
