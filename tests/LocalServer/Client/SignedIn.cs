namespace Tallory.LocalServer.Tests.Client;

/// <summary>A guest after both sign-ins: both answers, and a hub client that holds the session token.</summary>
public sealed record SignedIn(Reply Account, Reply Login, ProtocolClient Hub)
{
    public long ShowId => (long)Login.Json["showId"]!;
    public string RefreshToken => (string)Account.Json["token"]!["refresh_token"]!;
    public string AccessToken => (string)Account.Json["token"]!["access_token"]!;
}
