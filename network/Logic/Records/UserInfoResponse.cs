/*
 * Holds a player's profile and asset map, whose values are texts to parse before arithmetic.
 */
namespace NetLayer.Logic;

/// <summary>A player of the service.</summary>
public sealed class UserInfoResponse
{
    public string? nick_name;
    public string? email;
    public int gender;
    public string? country;
    public string? avatar;
    public string? currency;
    public Dictionary<string, string>? asset;
}
