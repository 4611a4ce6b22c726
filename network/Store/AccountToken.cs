namespace NetLayer.Store;

/// <summary>The account session, and the device it was issued for.</summary>
public sealed class AccountToken
{
    public string access_token = "";
    /// <summary>The expiry in 100-nanosecond ticks from year 1, top bit set (a local time); never read.</summary>
    public long tokenExpire;
    public string refresh_token = "";
    public string did = "";
}
