namespace NetLayer;

/// <summary>Runs up to a fixed number of requests at once; the rest wait in order for the end of a frame.</summary>
public class MultiRequestHub(int maxRequest)
{
    public readonly int max_request = maxRequest;
    protected int genId;
    protected bool runStart;
    protected readonly List<IdentityWebRequest> inFlight = [];
    protected readonly Queue<IdentityWebRequest> blocking = new();

    public void HandleSend(BaseHttpClient client, WebRequest request) => SendInternal(client, request);

    public void SendInternal(BaseHttpClient client, WebRequest request)
    {
        var entry = new IdentityWebRequest(client, request, genId++);
        var outer = request.promise;
        var inner = new Promise<WebResponse>();
        request.promise = inner;
        inner.Then(response =>
        {
            inFlight.Remove(entry);
            outer.Resolve(response);
        });
        CheckToSend(entry);
        CheckStart();
    }

    /// <summary>Whether a request is waiting or in flight; the image fetcher shares downloads by it.</summary>
    protected IEnumerable<IdentityWebRequest> Entries => inFlight.Concat(blocking);

    private void CheckToSend(IdentityWebRequest entry)
    {
        if (inFlight.Count >= max_request)
        {
            blocking.Enqueue(entry);
            return;
        }
        inFlight.Add(entry);
        entry.client.Request(entry.webRequest);
    }

    private void CheckStart()
    {
        if (runStart) return;
        runStart = true;
        BaseHttpClient.Behaviour.StartRoutine(Run());
    }

    private IEnumerator<object?> Run()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            var free = max_request - inFlight.Count;
            for (var i = Math.Min(free, blocking.Count); i > 0; i--) CheckToSend(blocking.Dequeue());
        }
    }
}
