namespace NetLayer;

/// <summary>A serial request waiting its turn, with the client that sends it.</summary>
public sealed record RequestPair(BaseHttpClient client, WebRequest request);
