/*
 * Carries the sign-in answer, session token included, and can produce a profile from it.
 */
namespace NetLayer.Tallory;

/// <summary>The answer of the hub sign-in.</summary>
public sealed class LoginInfo
{
    public long showId;
    public string? nickName;
    public int gender;
    public string? avatar;
    public string? email;
    public long createTime;
    public string? token;
    public long tokenExpireAt;
    public bool initialized;

    /// <summary>
    /// Builds a new object without the token or its expiry; fields not listed, such as country and
    /// assets, keep their defaults.
    /// </summary>
    public GameUserInfo GetUserInfo() => new()
    {
        showId = showId,
        nickName = nickName,
        gender = gender,
        avatar = avatar,
        email = email,
        createTime = createTime,
    };
}
