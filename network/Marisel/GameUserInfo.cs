/*
 * Holds a player's profile and possessions, read whole from the answers to GameWebApi's profile
 * calls. LoginInfo.GetUserInfo also builds one, with only the basic profile filled.
 */
namespace NetLayer.Marisel;

/// <summary>A player of the bingo game server.</summary>
public sealed class GameUserInfo
{
    public long showId;
    public string? nickName;
    public int gender;
    public string? avatar;
    public string? email;
    public long createTime;
    public string? country;
    public string? accountId;
    public int level;
    public List<UserVcoin>? vcoins;
    public List<UserProps>? props;
    public List<UserDecoration>? decorations;
    public string? openId;
    public long timestamp;
    public bool initialized;
}
