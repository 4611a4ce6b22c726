/*
 * Runs the invite screen on the node tree that InviteTemplate builds. Init finds the nodes and
 * creates the friend slots; OnShow subscribes to InviteModel, requests an update and draws what
 * the model already holds. A new list arrives through UpdateData, and UpdateView hands each slot
 * its friend. The slot whose toggle is on calls back into UpdateTaskInfo, which fills the panel
 * through ShowStep. The slots also write mOption and clear isFinishShow, so both fields are shared
 * with them.
 */
using System.Globalization;
using NetLayer.Tallory;
using Tallory.Theme;

namespace Tallory.Invite;

/// <summary>
/// The invite screen: the player's share code with a share button, five friend slots, and the reward steps of the
/// selected friend with their claim buttons. With nobody invited yet, the first slot shows an example friend
/// whose claims lead to the invitation offer.
/// </summary>
public sealed class InviteView : FullView
{
    public const string ClickEvent = "invite_click";
    public const int Slots = 5;
    /// <summary>
    /// The template builds this many step nodes, and UpdateTaskInfo looks up each of them by
    /// number.
    /// </summary>
    public const int Steps = 6;
    public const float DimmedAlpha = 0.2f;
    public static readonly Color LabelDark = new(57 / 255f, 5 / 255f, 115 / 255f);
    public static readonly Color OutlineReady = new(245 / 255f, 128 / 255f, 13 / 255f);
    public static readonly Color OutlineDark = new(94 / 255f, 122 / 255f, 155 / 255f);

    public Node? content;
    public Node? bg_reward;
    public Node? bg_no_firend;
    public Label? lb_code;
    public InviteFirendItem[] user_items = [];
    /// <summary>
    /// The friend last shown in the panel, whom btn_remove acts on. Selecting an empty slot leaves
    /// it unchanged, but that button is then hidden along with bg_reward.
    /// </summary>
    public ShareTask? inviteInfo;
    /// <summary>
    /// Index of the selected slot, from 0; OnShow selects it again.
    /// </summary>
    public int mOption;
    public UIButton? btn_remove;
    public UIButton? btn_invite;
    /// <summary>
    /// True while a selection made by OnShow is still to come; the slot's OnToggle clears it.
    /// </summary>
    public bool isFinishShow;

    public override string Path => InviteTemplate.Path;

    public InviteModel model => InviteModel.Instance;

    public override void Init()
    {
        content = Find(InviteTemplate.Content);
        bg_reward = content!.Find("friends/bg_reward");
        bg_no_firend = content.Find("friends/bg_no_firend");
        lb_code = content.Find("top/bg_code/Text")!.GetComponent<Label>();
        content.Find("top/btn_close")!.GetComponent<UIButton>()!.onClick = _ =>
        {
            // Makes the next OnShow start at the first slot.
            mOption = 0;
            Close();
        };
        content.Find("friends/bg_no_firend/lb_invite")!.GetComponent<NewLinkText>()!.onHrefClick.AddListener(_ => CopyLink());
        btn_invite = bg_reward!.Find("btn_Invite")!.GetComponent<UIButton>();
        btn_invite!.onClick = _ => CopyLink();
        content.Find("top/btn_copy")!.GetComponent<UIButton>()!.onClick = _ => OnClickShare();
        btn_remove = bg_reward.Find("btn_remove")!.GetComponent<UIButton>();
        btn_remove!.onClick = _ => OnClickRemove();
        user_items = [.. Enumerable.Range(1, Slots).Select(i =>
            new InviteFirendItem(this, content.Find($"top/users/user{i}"), i - 1))];
    }

    public override void OnLanguage()
    {
        void Set(string path, string key) => content!.Find(path)!.GetComponent<Label>()!.Text = ConfigMgr.Instance.GetMessage(key);
        Set("top/title", "invite_title");
        Set("top/lb_desc", "invite_help");
        Set("top/btn_copy/Text", "invite_btn_share");
        Set("friends/bg_no_firend/lb_desc", "invite_no_firend");
        Set("friends/bg_reward/bg_lock/Text", "invite_lock");
        Set("friends/bg_no_firend/lb_invite", "invite_btn_href");
        Set("friends/bg_reward/btn_remove/Text", "invite_btn_remove");
        Set("friends/bg_reward/btn_Invite/Text", "invite_btn_now");
        Set("friends/bg_reward/lb_friends", "invite_friends_reward");
        Set("friends/bg_no_firend/lb_friends", "invite_friends_reward");
        for (var k = 1; k <= Steps; k++) Set($"friends/bg_reward/rewards/reward{k}/content/btn_claim/Text", "invite_btn_claim");
    }

    public override void OnShow()
    {
        // Set only if the assignment at the end will really change the toggle. With the toggle
        // already on no change would follow, and the flag would silence the player's next
        // selection instead.
        if (!user_items[mOption].m_toggle!.IsOn) isFinishShow = true;
        // Registered before the update is requested, so the change it brings reaches UpdateData.
        model.RegisterDataUpdate(this);
        InviteControl.Instance.UpdateInviteInfo();
        // Comes before the toggle is set, so the slot already holds its friend when OnToggle
        // passes it to the panel. If the toggle was on before, this call refreshes the panel by
        // itself.
        UpdateView();
        user_items[mOption].m_toggle!.IsOn = true;
    }

    public override void UpdateData(int code)
    {
        if (code == InviteModel.InviteInfoUpdate) UpdateView();
    }

    public override void OnClose() => model.UnRegisterDataUpdate(this);

    public override void OnDestroy() { }

    /// <summary>Copies the invitation link a frame later, once the tap that asked for it has passed.</summary>
    public void OpenInviteDialog() => StartRoutine(NextFrame());

    private IEnumerator<object?> NextFrame()
    {
        yield return null;
        CopyLink();
    }

    private void CopyLink()
    {
        if (model.ShareCode.Length > 0) InviteLinks.Instance.CopyShareLink.Get(model.ShareCode);
    }

    /// <summary>Fills the slots with the first five friends, or the example friend while there is none.</summary>
    public void UpdateView()
    {
        var list = model.TaskList;
        lb_code!.Text = model.ShareCode;
        var n = list?.Count ?? 0;
        for (var i = 0; i < Slots; i++)
        {
            // With two friends, slots 0 and 1 are filled and the other three get null. With none,
            // slot 0 gets the example friend, and all slots are told the data is fake, which keeps
            // their add signs on and red dots off.
            var info = i < n ? list![i] : null;
            if (n == 0 && i == 0) info = model.GetFakeData();
            user_items[i].UpdateInfo(info, n == 0);
        }
    }

    public void OnClickShare()
    {
        CopyLink();
        InviteLinks.Shell.Upload.Get(ClickEvent, "share", "");
    }

    public void OnClickRemove()
    {
        if (inviteInfo is { } friend) InviteControl.Instance.RemoveInvitedUser(friend.inviteeId);
        InviteLinks.Shell.Upload.Get(ClickEvent, "remove", "");
    }

    /// <summary>The selected slot's panel: the friend's steps, or the panel that asks for a first friend.</summary>
    public void UpdateTaskInfo(ShareTask? info, bool isFake)
    {
        btn_remove!.Node.SetActive(!isFake);
        btn_invite!.Node.SetActive(isFake);
        bg_reward!.SetActive(info is not null);
        bg_no_firend!.SetActive(info is null);
        // The scrolled height follows the visible card: 1760 for the no-friend card, 2560 for the
        // steps.
        content!.Rect.SizeDelta = content.Rect.SizeDelta with
        {
            Y = info is null ? InviteTemplate.HeightEmpty : InviteTemplate.HeightWithSteps,
        };
        if (info is null) return;
        inviteInfo = info;
        // The example friend is not in the model's list, so a lookup by its id would not find
        // these steps; they are taken from the object itself. A real friend's steps come back
        // sorted for display.
        var steps = isFake ? info.details ?? [] : model.GetTaskInfoById(info.inviteeId);
        bg_reward.Find("lb_name")!.GetComponent<Label>()!.Text = info.inviteeName ?? "";
        bg_reward.Find("bg_lock")!.SetActive(!info.claimUnlock);
        for (var k = 1; k <= Steps; k++)
        {
            var slot = bg_reward.Find($"rewards/reward{k}")!;
            // A friend with four steps leaves reward5 and reward6 hidden.
            slot.SetActive(k <= steps.Count);
            if (k <= steps.Count) ShowStep(slot, info, steps[k - 1], isFake);
        }
        bg_reward.Find("lb_desc")!.GetComponent<Label>()!.Text =
            ConfigMgr.Instance.GetMessageFormat("invite_desc", model.InviteCount);
    }

    private static void ShowStep(Node slot, ShareTask friend, ShareTaskDetail t, bool isFake)
    {
        var claim = slot.Find("content/btn_claim")!.GetComponent<UIButton>()!;
        // Replaced at each draw, because the same node serves whichever friend and step is shown.
        // The claim names the step by its sequence and not by its slot number, since sorting moves
        // claimable steps forward.
        claim.onClick = isFake
            ? _ => UIMgr.GetView<InviteRewardDialog>().Open()
            : _ => InviteControl.Instance.ClaimShareReward(friend.inviteeId, t.sequence);
        // While a friend is locked, the binding step alone keeps its full strength.
        var lockedStep = !friend.claimUnlock && t.type != InviteModel.TypeBinding;
        // Two cases dim the content: a claimed step and a locked one. The background below is
        // dimmed for a locked step only, so a claimed step keeps a solid grey card.
        slot.Find("content")!.GetComponent<CanvasGroup>()!.Alpha =
            t.status == InviteModel.Claimed || lockedStep ? DimmedAlpha : 1;
        var bg = slot.Find("bg")!.GetComponent<Slab>()!;
        bg.Tone = t.status switch { InviteModel.Running => Tone.Violet, InviteModel.Claimable => Tone.Gold, _ => Tone.Grey };
        bg.Color = new Color(1, 1, 1, lockedStep ? DimmedAlpha : 1);
        // Type 0 is paid in cash and shown as a dollar amount; any other type gets the tickets
        // icon and a short number.
        var cash = t.rewardType == 0;
        slot.Find("content/bg_cash")!.GetComponent<Image>()!.Sprite =
            Runtime.Current.Assets.Load<Sprite>(CurrencyPill.IconOf(cash ? Currency.Cash : Currency.Tickets));
        slot.Find("content/lb_cash")!.GetComponent<Label>()!.Text = cash
            ? "$" + Withdraw.Money.Text(t.reward)
            : Lottery.RewardItem.Short(t.reward);
        slot.Find("content/lb_content")!.GetComponent<Label>()!.Text = InviteModel.GetTaskDescByType(t.type, t.target);
        // Binding has no count worth showing, and a finished step no longer needs one. A running
        // step with process 1 and target 3 reads "1/3".
        var progress = t.status == InviteModel.Running && t.type != InviteModel.TypeBinding;
        slot.Find("content/lb_content/num")!.SetActive(progress);
        slot.Find("content/lb_content/num/Text")!.GetComponent<Label>()!.Text =
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", t.process, t.target);
        slot.Find("content/bg_claimed")!.SetActive(t.status == InviteModel.Claimed);
        claim.Node.SetActive(t.status != InviteModel.Claimed);
        // Decides the label's colours only; whether the button takes taps depends on the status
        // alone, as set below.
        var ready = t.status == InviteModel.Claimable && friend.claimUnlock;
        var label = slot.Find("content/btn_claim/Text")!.GetComponent<Label>()!;
        label.Color = ready ? Color.White : LabelDark;
        label.OutlineColor = ready ? OutlineReady : OutlineDark;
        if (t.status == InviteModel.Claimable)
        {
            claim.SetEnabled();
            claim.Interactable = true;
        }
        else
        {
            claim.SetDisabled("", false, true);
            claim.Interactable = false;
        }
    }
}
