namespace NetLayer.Logic;

/// <summary>A user of another provider.</summary>
public sealed class ThirdpartyUserInfo
{
    public string? user_id;
}
