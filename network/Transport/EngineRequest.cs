namespace NetLayer;

/// <summary>
/// One HTTP attempt as the layer sends it: method, address, upload bytes and headers in, status, body and headers out.
/// It is sent through the runtime's <see cref="HttpTransport"/>, and its outcome is filled in on the main thread.
/// </summary>
public sealed class EngineRequest(string method) : IWaitable
{
    private readonly List<KeyValuePair<string, string>> headers = [];
    private CancellationTokenSource? abort;
    private bool aborted;

    public string Method { get; } = method;
    public string Url { get; set; } = "";
    public byte[]? UploadBytes { get; set; }
    public IReadOnlyList<KeyValuePair<string, string>> Headers => headers;

    public bool IsDone { get; private set; }
    public bool IsSent { get; private set; }
    /// <summary>The HTTP status, 0 while no answer arrived.</summary>
    public int ResponseCode { get; private set; }
    public byte[] Bytes { get; private set; } = [];
    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } =
        new Dictionary<string, string>();
    /// <summary>No answer: the connection failed, or the attempt was aborted.</summary>
    public bool IsNetworkError { get; private set; }
    /// <summary>An answer arrived with a status of 400 or more.</summary>
    public bool IsHttpError => ResponseCode >= 400;
    public string Error { get; private set; } = "";

    /// <summary>Sets a header; an earlier header of the same name is replaced in its place.</summary>
    public void SetRequestHeader(string name, string value)
    {
        var at = headers.FindIndex(h => string.Equals(h.Key, name, StringComparison.OrdinalIgnoreCase));
        if (at >= 0) headers[at] = new(name, value);
        else headers.Add(new(name, value));
    }

    public string? GetRequestHeader(string name) =>
        headers.FirstOrDefault(h => string.Equals(h.Key, name, StringComparison.OrdinalIgnoreCase)).Value;

    public string? GetResponseHeader(string name) =>
        ResponseHeaders.FirstOrDefault(h => string.Equals(h.Key, name, StringComparison.OrdinalIgnoreCase)).Value;

    /// <summary>Starts the attempt; <see cref="IsDone"/> turns true on a later frame.</summary>
    public EngineRequest Send()
    {
        if (IsSent) throw new InvalidOperationException("A request is sent once; make a new one to try again");
        IsSent = true;
        if (aborted)
        {
            Failed("aborted");
            return this;
        }
        abort = new CancellationTokenSource();
        HttpTransport.Instance.Send(this, abort.Token);
        return this;
    }

    /// <summary>Gives the attempt up, even before it is sent; it then finishes as a network error.</summary>
    public void Abort()
    {
        aborted = true;
        abort?.Cancel();
    }

    internal void Answered(int status, byte[] body, IReadOnlyDictionary<string, string> responseHeaders)
    {
        ResponseCode = status;
        Bytes = body;
        ResponseHeaders = responseHeaders;
        Finish();
    }

    internal void Failed(string error)
    {
        IsNetworkError = true;
        Error = error;
        Finish();
    }

    private void Finish()
    {
        IsDone = true;
        abort?.Dispose();
        abort = null;
    }
}
