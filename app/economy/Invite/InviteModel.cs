using NetLayer.Tallory;

namespace Tallory.Invite;

/// <summary>
/// The player's invitations as the server last told them: the own share code, whether the player was invited, and
/// the friends invited with their reward steps. Nothing of it is stored on the device.
/// </summary>
public sealed class InviteModel : BaseModel<InviteModel>
{
    /// <summary>The change code sent when the friends' list is replaced.</summary>
    public const int InviteInfoUpdate = 7;

    public const int TypeBinding = 0;
    public const int TypeMatches = 1;
    public const int TypeDays = 2;
    public const int Running = 0;
    public const int Claimable = 1;
    public const int Claimed = 2;

    private List<ShareTask>? taskList;

    public string ShareCode { get; set; } = "";
    public int InviteCount { get; set; }
    public bool IsInvited { get; set; }

    /// <summary>Targets and cash rewards of the example friend shown while the player has invited nobody.</summary>
    public readonly int[] FakeTarget = [0, 1, 2, 3, 7, 9];
    public readonly double[] FakeReward = [0.1, 0.1, 0.3, 0.5, 1.0, 5.0];
    private static readonly int[] FakeType = [TypeBinding, TypeMatches, TypeMatches, TypeMatches, TypeDays, TypeDays];

    /// <summary>The friends by their order of invitation; setting the list tells the views.</summary>
    public List<ShareTask>? TaskList
    {
        get
        {
            taskList?.Sort((a, b) => a.sequence.CompareTo(b.sequence));
            return taskList;
        }
        set
        {
            taskList = value;
            DataUpdate(InviteInfoUpdate);
        }
    }

    /// <summary>
    /// A friend's steps: for an unlocked friend the claimable ones first and the claimed ones last, each group in
    /// order; for a locked friend all in order.
    /// </summary>
    public List<ShareTaskDetail> GetTaskInfoById(long inviteeId)
    {
        if (taskList?.FirstOrDefault(t => t.inviteeId == inviteeId) is not { details: { } details } task) return [];
        var unlocked = task.claimUnlock;
        details.Sort((a, b) =>
        {
            if (unlocked && (a.status == Claimed) != (b.status == Claimed)) return a.status == Claimed ? 1 : -1;
            if (unlocked && (a.status == Claimable) != (b.status == Claimable)) return a.status == Claimable ? -1 : 1;
            return a.sequence.CompareTo(b.sequence);
        });
        return details;
    }

    public static string GetTaskDescByType(int type, int target) => type switch
    {
        TypeBinding => ConfigMgr.Instance.GetMessage("invite_task_1"),
        TypeMatches => ConfigMgr.Instance.GetMessageFormat("invite_task_2", target),
        TypeDays => ConfigMgr.Instance.GetMessageFormat("invite_task_3", target),
        _ => "",
    };

    /// <summary>The example friend: every step reached, each paying cash.</summary>
    public ShareTask GetFakeData() => new()
    {
        inviteeName = ConfigMgr.Instance.GetMessage("invite_fake_name"),
        sequence = 0,
        inviteeId = 0,
        claimUnlock = true,
        inviteeAvatar = "",
        details = [.. FakeTarget.Select((target, i) => new ShareTaskDetail
        {
            sequence = i,
            type = FakeType[i],
            target = target,
            process = target,
            status = Claimable,
            rewardType = 0,
            reward = FakeReward[i],
        })],
    };
}
