namespace Tallory.LocalServer.Gateway;

/// <summary>Thrown while reading a request that is refused whole; each service turns it into its own answer.</summary>
public sealed class RequestRefused(RefusalKind kind, string message) : Exception(message)
{
    public RefusalKind Kind { get; } = kind;
}
