namespace NetLayer.Marisel;

/// <summary>The session of the bingo game server.</summary>
public sealed class AccessToken
{
    public string? accessToken;
    public long expiresAt;
}
