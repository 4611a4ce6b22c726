namespace NetLayer.Tallory;

/// <summary>A task of an activity; status 0 running, 1 claimable, 2 claimed.</summary>
public sealed class ActivityTask
{
    public int sequence;
    public int type;
    public int target;
    public int process;
    public int status;
    public VcoinAsset? vcoinReward;
    public int starReward;
    public List<Description>? descriptions;
}
