namespace NetLayer;

/// <summary>
/// Sends the runtime's requests on the thread pool and posts each outcome back to the main thread. Its own time-out
/// is off: the pipeline measures time-outs itself, in real time.
/// </summary>
public sealed class HttpTransport : IDisposable
{
    private readonly HttpClient client;
    private readonly MainThreadQueue posted;
    private readonly SemaphoreSlim answered = new(0);
    private int inFlight;

    public HttpTransport(HttpMessageHandler? handler, MainThreadQueue posted)
    {
        this.posted = posted;
        client = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        client.Timeout = Timeout.InfiniteTimeSpan;
    }

    public static HttpTransport Instance
    {
        get
        {
            var runtime = Runtime.Current;
            return runtime.Single(() => new HttpTransport(runtime.Platform.Http, runtime.Posted));
        }
    }

    /// <summary>Attempts sent whose outcome has not yet been posted to the main thread.</summary>
    public int InFlight => Volatile.Read(ref inFlight);

    /// <summary>Blocks until some outcome is posted, or the limit passes; a headless host steps with it.</summary>
    public bool WaitForAnswer(TimeSpan limit) => answered.Wait(limit);

    internal void Send(EngineRequest request, CancellationToken abort)
    {
        Interlocked.Increment(ref inFlight);
        HttpRequestMessage message;
        try { message = Build(request); }
        catch (Exception e) when (e is UriFormatException or InvalidOperationException or FormatException)
        {
            Post(() => request.Failed(e.Message));
            return;
        }
        _ = Exchange(request, message, abort);
    }

    private async Task Exchange(EngineRequest request, HttpRequestMessage message, CancellationToken abort)
    {
        try
        {
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseContentRead, abort)
                .ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(abort).ConfigureAwait(false);
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in response.Headers) headers[name] = string.Join(",", values);
            foreach (var (name, values) in response.Content.Headers) headers[name] = string.Join(",", values);
            var status = (int)response.StatusCode;
            Post(() => request.Answered(status, body, headers));
        }
        catch (Exception e)
        {
            // Whatever the transport throws, the attempt ends as no answer rather than never.
            var error = e is OperationCanceledException ? "aborted" : e.Message;
            Post(() => request.Failed(error));
        }
        finally
        {
            message.Dispose();
        }
    }

    private void Post(Action work)
    {
        posted.Post(work);
        Interlocked.Decrement(ref inFlight);
        answered.Release();
    }

    private static HttpRequestMessage Build(EngineRequest request)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), new Uri(request.Url));
        if (request.UploadBytes is { Length: > 0 } bytes) message.Content = new ByteArrayContent(bytes);
        foreach (var (name, value) in request.Headers)
        {
            if (message.Headers.TryAddWithoutValidation(name, value)) continue;
            if (message.Content is null) continue; // a body header on a request without a body
            message.Content.Headers.Remove(name);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    public void Dispose()
    {
        client.Dispose();
        answered.Dispose();
    }
}
