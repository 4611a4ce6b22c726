namespace Tallory.LocalServer.Push;

/// <summary>One push message: its number in the channel and the JSON text the client finds under "content".</summary>
public sealed record PushMessage(long Id, string Content);
