namespace NetLayer.Store;

/// <summary>The hub session: the token sent as "X-Auth-Token" and its expiry in milliseconds since 1970 UTC.</summary>
public sealed class GameToken
{
    public string token = "";
    public double tokenExpireAt;
}
