using System.Net;

namespace Tallory.App.Tests.Support;

/// <summary>The in-memory transport, with a switch that makes one service unreachable.</summary>
public sealed class Outage(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    /// <summary>Requests whose path starts with this fail as a service that is down; null lets all through.</summary>
    public string? Down { get; set; }

    public int Refused { get; private set; }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (Down is { } prefix && request.RequestUri!.AbsolutePath.StartsWith(prefix, StringComparison.Ordinal))
        {
            Refused++;
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable) { Content = new StringContent("down") });
        }
        return base.SendAsync(request, cancellationToken);
    }
}
