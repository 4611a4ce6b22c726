using System.Net;

namespace Tallory.App.Tests.Support;

/// <summary>
/// The in-memory transport, with a switch that makes one service unreachable, and one that lets a request reach
/// the server but drops the answer on its way back, as a connection that breaks after the server did the work.
/// </summary>
public sealed class Outage(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    private readonly Dictionary<(string Method, string Path), int> toLose = [];

    /// <summary>Requests whose path starts with this fail as a service that is down; null lets all through.</summary>
    public string? Down { get; set; }

    public int Refused { get; private set; }

    /// <summary>How many answers were handled by the server and then dropped.</summary>
    public int Lost { get; private set; }

    /// <summary>
    /// The next answer to a request of this method whose path ends so (after the server's own prefix) is handled by
    /// the server and then lost.
    /// </summary>
    public void LoseNextAnswer(string method, string path)
    {
        lock (toLose) toLose[(method, path)] = toLose.GetValueOrDefault((method, path)) + 1;
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.AbsolutePath;
        if (Down is { } prefix && path.StartsWith(prefix, StringComparison.Ordinal))
        {
            Refused++;
            return new HttpResponseMessage(HttpStatusCode.ServiceUnavailable) { Content = new StringContent("down") };
        }
        var answer = await base.SendAsync(request, cancellationToken);
        if (!TakeLoss(request.Method.Method, path)) return answer;
        await answer.Content.LoadIntoBufferAsync(cancellationToken);
        answer.Dispose();
        Lost++;
        throw new HttpRequestException("The connection broke before the answer arrived");
    }

    private bool TakeLoss(string method, string path)
    {
        lock (toLose)
        {
            foreach (var (key, left) in toLose)
            {
                if (left == 0 || key.Method != method || !path.EndsWith(key.Path, StringComparison.Ordinal)) continue;
                toLose[key] = left - 1;
                return true;
            }
            return false;
        }
    }
}
