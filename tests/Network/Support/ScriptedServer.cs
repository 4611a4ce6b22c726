using System.Net;

namespace NetLayer.Tests.Support;

/// <summary>
/// A transport that records what is sent and answers as the test says; an answer of null never comes, until the
/// client gives the request up.
/// </summary>
public sealed class ScriptedServer(Func<Sent, HttpResponseMessage?> answer) : HttpMessageHandler
{
    private readonly List<Sent> sent = [];

    public IReadOnlyList<Sent> Requests
    {
        get { lock (sent) return [.. sent]; }
    }

    public Func<Sent, HttpResponseMessage?> Answer { get; set; } = answer;

    /// <summary>Blocks until this many requests have arrived; false when they do not within the limit.</summary>
    public bool WaitForRequests(int count, TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        lock (sent)
        {
            while (sent.Count < count)
            {
                var left = until - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(sent, left)) return sent.Count >= count;
            }
            return true;
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request,
        CancellationToken cancellationToken)
    {
        var body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellationToken);
        var headers = request.Headers.Concat(request.Content?.Headers ?? Enumerable.Empty<KeyValuePair<string,
            IEnumerable<string>>>()).ToDictionary(h => h.Key, h => string.Join(",", h.Value),
            StringComparer.OrdinalIgnoreCase);
        var record = new Sent(request.Method.Method, request.RequestUri!, body, headers);
        lock (sent)
        {
            sent.Add(record);
            Monitor.PulseAll(sent);
        }
        var response = Answer(record);
        if (response is null)
        {
            await Task.Delay(Timeout.Infinite, cancellationToken);
        }
        return response!;
    }

    public static HttpResponseMessage Bytes(byte[] body, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status) { Content = new ByteArrayContent(body) };

    public static HttpResponseMessage Text(string body, HttpStatusCode status) =>
        Bytes(System.Text.Encoding.UTF8.GetBytes(body), status);
}

/// <summary>One request as it reached the server.</summary>
public sealed record Sent(string Method, Uri Uri, byte[] Body, IReadOnlyDictionary<string, string> Headers)
{
    public string Query => Uri.Query.TrimStart('?');
}
