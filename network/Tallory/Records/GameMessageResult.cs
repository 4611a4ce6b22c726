namespace NetLayer.Tallory;

/// <summary>The settled result carried by a push message; the key "payerCount" is spelt so.</summary>
public sealed class GameMessageResult
{
    public int payerCount;
    public int rank;
    public GameUserInfo[]? rivals;
    public long playTime;
    public long createTime;
    public long recordId;
    public int gameType;
    public int status;
    public int rewardType;
    public double reward;
    public bool win;
    public long showId;
}
