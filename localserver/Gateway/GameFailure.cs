namespace Tallory.LocalServer.Gateway;

/// <summary>A game-server answer with a code other than success; the work done so far is rolled back.</summary>
public sealed class GameFailure(int code, string message) : Exception(message)
{
    public int Code { get; } = code;
}
