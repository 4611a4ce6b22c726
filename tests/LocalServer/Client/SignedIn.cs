namespace Tallory.LocalServer.Tests.Client;

/// <summary>A guest after both sign-ins: the account answer, the hub answer, and a hub client holding the token.</summary>
public sealed record SignedIn(Reply Account, Reply Login, ProtocolClient Hub)
{
    public long ShowId => (long)Login.Json["showId"]!;
    public string RefreshToken => (string)Account.Json["token"]!["refresh_token"]!;
    public string AccessToken => (string)Account.Json["token"]!["access_token"]!;
}
