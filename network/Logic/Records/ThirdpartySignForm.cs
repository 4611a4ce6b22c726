namespace NetLayer.Logic;

/// <summary>A request for a provider signature.</summary>
public sealed class ThirdpartySignForm
{
    public int thirdparty_sign_type;
}
