namespace NetLayer.Tallory;

/// <summary>A player as the hub describes it: the own profile, an opponent, a raffle winner.</summary>
public sealed class GameUserInfo
{
    public long showId;
    public string? openId;
    public string? nickName;
    public int gender;
    public string? avatar;
    public string? email;
    public string? country;
    public long timestamp;
    public string? accountId;
    public long createTime;
    public List<VcoinAsset>? assets;
    public int star;
    public bool initialized;
}
