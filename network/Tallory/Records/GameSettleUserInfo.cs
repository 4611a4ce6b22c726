namespace NetLayer.Tallory;

/// <summary>A player in a settlement; -1 marks what the hub has not yet said.</summary>
public sealed class GameSettleUserInfo
{
    public long showId;
    public string? nickName;
    public int gender;
    public string? avatar;
    public int status;
    public int star = -1;
    public int raffleTicket = -1;
    public int rewardType = -1;
    public double reward;
    public long score = -1;
    public int rank = -1;
    public string? country;
}
