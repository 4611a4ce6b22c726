namespace NetLayer.Logic;

/// <summary>What the app asks the account service for: a type, the guest to bind, and the provider's user.</summary>
public sealed class AccountBody
{
    public Logintype logintype;
    public string visitor_id = "";
    public string open_id = "";
    public string open_connect_user_name = "";

    public AccountBody() { }

    public AccountBody(Logintype type, string visitorId, string openId, string userName)
    {
        logintype = type;
        visitor_id = visitorId;
        open_id = openId;
        open_connect_user_name = userName;
    }
}
