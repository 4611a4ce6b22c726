namespace NetLayer;

/// <summary>Hears of a failed serial request that asked to interrupt the app with the retry question.</summary>
public interface NetWorkObserver
{
    void onReqError(BaseHttpClient client, WebRequest webRequest, bool bTimeOut);
}
