/*
 * Runs when a failed serial request has bInterrupt set. The queue stays held until the app
 * answers, since only settling the promise or calling Release ends its wait.
 */
namespace NetLayer;

/// <summary>Puts the retry question to the app and acts on its answer.</summary>
public sealed class DefaultInterruptHandler : NetWorkObserver
{
    public void onReqError(BaseHttpClient client, WebRequest webRequest, bool bTimeOut)
    {
        var flow = webRequest.FlowContext;
        // Hidden while the question is open; only a retry shows it again.
        if (flow.bIndicator) AppFace.Instance.ShowIndicator(false);
        AppFace.Instance.OpenInterrupt(new RetryContext { withExit = flow.allowExit, bSync = flow.bSync })
            .Then(answer =>
            {
                // Tested first, so a retry wins if bFallback is set too. The request keeps its
                // promise, so the original caller gets the later outcome.
                if (answer.bRetry)
                {
                    if (flow.bIndicator) AppFace.Instance.ShowIndicator(true);
                    SyncRequestHub.Instance.RedoRequest(client, webRequest);
                }
                else if (answer.bFallback)
                {
                    webRequest.promise.Resolve(
                        new WebResponse(webRequest, bTimeOut ? RespAction.TIME_OUT : RespAction.FALSE));
                }
                else if (flow.bSyncCancelable)
                {
                    webRequest.promise.Resolve(new WebResponse(webRequest, RespAction.CANCEL));
                }
                else
                {
                    SyncRequestHub.Instance.Release();
                }
            });
    }
}
