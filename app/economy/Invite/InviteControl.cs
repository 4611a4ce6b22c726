/*
 * Carries the invitation calls to the server and keeps their answers in InviteModel. Init loads
 * the share state and the invited status; later calls refresh them after a removal, a claim or a
 * binding. Calls go through Api, and when that link yields no client they do nothing. A known
 * invited status is also sent out as a user property through InviteLinks.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using NetLayer.Tallory;
using Tallory.Lottery;

namespace Tallory.Invite;

/// <summary>The invitation service's calls: the share state, the invited status, binding to an inviter and claims.</summary>
public sealed class InviteControl : BaseControl<InviteControl>
{
    public const string ClaimEvent = "invite_claim";
    public const string RewardTab = "invite";
    /// <summary>
    /// Zero is the success result of a binding, and ClaimShareReward tests its own answer against
    /// it too.
    /// </summary>
    public const int Bound = 0;
    public const int Failed = -1;

    /// <summary>Share codes are six word characters.</summary>
    public const int CodeLength = 6;

    /// <summary>The authorization dialog's invitation form.</summary>
    public const int FailedInvite = 2;
    private const int InvitedYes = 1;
    private const int InvitedNo = 0;

    /// <summary>Each binding result with needMsg, and the message it shows.</summary>
    private static readonly Dictionary<int, string> BindToasts = new()
    {
        [1] = "invite_already",
        [2] = "invite_limit",
        [3] = "referral_code",
        [4] = "invite_older",
    };

    private static InviteModel Model => InviteModel.Instance;

    /// <summary>
    /// Asked of the link at each call, since the client may be absent. The null-conditional calls
    /// below then skip the request together with its Then.
    /// </summary>
    private static InviteWebApi? Api => InviteLinks.Instance.Api.Get();

    protected override void Init()
    {
        UpdateInviteInfo();
        GetInvitedStatus();
    }

    /// <summary>
    /// Shared by the two calls that answer with the whole share state, the settle info and the
    /// removal, so the three model fields change together.
    /// </summary>
    private static void Keep(UserShareInfo info)
    {
        Model.ShareCode = info.shareCode ?? "";
        Model.InviteCount = info.inviteCount;
        Model.TaskList = info.taskList;
    }

    public void UpdateInviteInfo() => Api?.GetGameSettleInfo().Then(Keep);

    public void GetInvitedStatus() => Api?.GetInvitedStatus().Then(status =>
    {
        // A status other than 1 or 0 leaves the flag as it was, and that kept value is what gets
        // sent next.
        if (status == InvitedYes) Model.IsInvited = true;
        else if (status == InvitedNo) Model.IsInvited = false;
        SendStatus();
    });

    private static void SendStatus() =>
        InviteLinks.Instance.UserProperties.Get(new JsonObject { ["invite_status"] = Model.IsInvited }.ToJsonString());

    public void RemoveInvitedUser(long inviteeId) => Api?.RemoveInvitedUser(inviteeId).Then(Keep);

    /// <summary>
    /// The claim's answer holds the reward but not the share state, so the state is fetched again
    /// after a success. Any other result ends here without a message.
    /// </summary>
    public void ClaimShareReward(long inviteeId, int sequence) => Api?.ClaimShareReward(inviteeId, sequence).Then(answer =>
    {
        if (answer.result != Bound) return;
        InviteLinks.Shell.Upload.Get(ClaimEvent, "claim", sequence.ToString(CultureInfo.InvariantCulture));
        UpdateInviteInfo();
        // Reward type 0 is cash; any other value is paid out as tickets.
        var reward = new Reward { type = answer.rewardType == 0 ? Reward.Cash : Reward.Tickets, content = answer.reward };
        UIMgr.GetView<DoubleRewardDialog>().Open([reward], null, false, RewardTab);
    });

    /// <summary>
    /// Binds the player to the owner of <paramref name="shareCode"/>. With <paramref name="needMsg"/> the player
    /// is told how it went; without it (the automatic bind at sign-in) nothing is shown.
    /// </summary>
    public void BindShareId(string? shareCode, string tag, bool needMsg)
    {
        // Takes the client once, so a missing code or a missing client ends the call before
        // anything is sent or reported.
        if (string.IsNullOrEmpty(shareCode) || Api is not { } api) return;
        api.BindShareId(shareCode, needMsg).Then(answer =>
        {
            var (result, code) = answer;
            // The outcome is reported as text: 0 gives "success", -1 gives the accompanying code,
            // and another result gives its own number, so 2 is reported as "2".
            var entrance = result switch
            {
                Bound => "success",
                Failed => code.ToString(CultureInfo.InvariantCulture),
                _ => result.ToString(CultureInfo.InvariantCulture),
            };
            InviteLinks.Shell.Upload.Get(tag, entrance, shareCode);
            if (result == Bound)
            {
                // The flag is set from the binding itself, without asking for the status again,
                // and must be set before SendStatus reads it.
                Model.IsInvited = true;
                SendStatus();
                if (needMsg) InviteLinks.Shell.OpenAuthorizationDialog.Get(FailedInvite, _ => { });
            }
            else if (needMsg && BindToasts.TryGetValue(result, out var key)) UIMgr.GetView<Toast>().Open(key);
        });
    }
}
