namespace NetLayer.Logic;

/// <summary>A sign-in through another provider.</summary>
public sealed class ThirdpartyLoginForm
{
    public string? auth_code;
    public int thirdparty_login_type;
}
