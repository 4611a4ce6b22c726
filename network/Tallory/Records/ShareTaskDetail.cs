namespace NetLayer.Tallory;

/// <summary>A task of an invited friend; status 0 running, 1 claimable, 2 claimed.</summary>
public sealed class ShareTaskDetail
{
    public int sequence;
    public int type;
    public int target;
    public int process;
    public int status;
    public int rewardType;
    public double reward;
}
