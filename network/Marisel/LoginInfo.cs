/*
 * Holds the sign-in answer, from which GameWebApi.Login stores the access token.
 */
namespace NetLayer.Marisel;

/// <summary>The answer of the bingo game server's sign-in.</summary>
public sealed class LoginInfo
{
    public long showId;
    public string? nickName;
    public int gender;
    public string? avatar;
    public string? email;
    public long createTime;
    public AccessToken? accessToken;
    public bool initialized;

    /// <summary>
    /// Builds a new object on each call; fields with no counterpart here, such as level and vcoins,
    /// keep their defaults.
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
