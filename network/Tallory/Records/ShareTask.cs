namespace NetLayer.Tallory;

/// <summary>An invited friend and the tasks that pay for them.</summary>
public sealed class ShareTask
{
    public long inviteeId;
    public string? inviteeAvatar;
    public string? inviteeName;
    public int sequence;
    public bool claimUnlock;
    public List<ShareTaskDetail>? details;
}
