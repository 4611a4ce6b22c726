/*
 * Wraps a transport and counts each request before handing it on, so failed and pending ones count
 * too; the counter is atomic because sends may overlap.
 */
namespace NetLayer.Tests.Support;

/// <summary>Counts the requests that pass to the transport beneath.</summary>
public sealed class Counting(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    private int count;

    public int Count => Volatile.Read(ref count);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request,
        CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref count);
        return base.SendAsync(request, cancellationToken);
    }
}
