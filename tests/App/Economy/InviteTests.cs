/*
 * Plays one invitation from both sides: the inviter copies a link, a friend who joins the same
 * servers starts with it on the clipboard, and the inviter then claims the reward for binding. The
 * two shells share the servers but not the singletons, so each Instance belongs to the shell that
 * is current at that moment. The friend's run ends before the inviter's runtime is entered again,
 * and the view and model taken at the start are the inviter's throughout.
 */
using Tallory.Invite;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Wallet;
using Tallory.Lottery;

namespace Tallory.App.Tests.Economy;

/// <summary>Invitations between two players on the stand-in servers: the code travels through the clipboard.</summary>
public sealed class InviteTests
{
    private const string Rewards = "InviteView/" + InviteTemplate.Content + "/friends/bg_reward/rewards/";

    /// <summary>
    /// Reads the balance from the servers' ledger, not from the client. The player comes from
    /// GameModel.Instance, so the inviter's runtime must be current; the shown id is turned into
    /// the database id that the ledger uses.
    /// </summary>
    private static long Cash(ShellRun run)
    {
        var showId = GameModel.Instance.MainPlayerInfo!.Id;
        return run.Servers.State.Database.Run(db => Ledger.Balance(db, Players.ByShowId(db, showId)!.Id, Currency.Cash));
    }

    private static void OpenInvites(ShellRun run)
    {
        LobbySeams.Instance.OpenInvite!();
        run.Until(() => run.IsOpen<InviteView>(), "the invite screen").Seconds(1);
    }

    [Fact]
    public async Task A_friend_bound_through_the_clipboard_unlocks_a_claim_that_pays_the_inviter_once()
    {
        await using var inviter = await ShellRun.StartAsync();
        inviter.InLobby().PastFirstStart().Seconds(1);
        OpenInvites(inviter);
        var view = UIMgr.GetView<InviteView>();
        var model = InviteModel.Instance;
        Assert.Equal(6, model.ShareCode.Length);
        // Nobody invited yet: the example friend, whose claims lead to the invitation offer.
        Assert.Equal(model.GetFakeData().inviteeName, view.inviteInfo!.inviteeName);
        inviter.Tap(Rewards + "reward1/content/btn_claim").Until(() => inviter.IsOpen<InviteRewardDialog>(), "the offer");
        UIMgr.GetView<InviteRewardDialog>().Close();
        inviter.Until(() => !inviter.IsOpen<InviteRewardDialog>(), "the offer closed").Seconds(0.3f);
        // An empty slot asks for a first friend; the first slot brings the example back.
        inviter.Tap("InviteView/" + InviteTemplate.Content + "/top/users/user2").Seconds(0.3f);
        Assert.True(view.bg_no_firend!.ActiveSelf);
        Assert.Equal(InviteTemplate.HeightEmpty, view.content!.Rect.SizeDelta.Y);
        inviter.Tap("InviteView/" + InviteTemplate.Content + "/top/users/user1").Seconds(0.3f);
        Assert.True(view.bg_reward!.ActiveSelf);
        inviter.Tap(Rewards + "reward2/content/btn_claim").Until(() => inviter.IsOpen<InviteRewardDialog>(), "the offer");
        UIMgr.GetView<InviteRewardDialog>().Close();
        inviter.Until(() => !inviter.IsOpen<InviteRewardDialog>(), "the offer closed").Seconds(0.3f);
        inviter.Tap("InviteView/" + InviteTemplate.Content + "/top/btn_copy").Seconds(0.5f);
        var link = inviter.H.Clipboard.Text;
        Assert.Contains("shareCode=" + model.ShareCode, link, StringComparison.Ordinal);
        var code = model.ShareCode;
        // Taken before the friend joins, so the later difference is what the invitation paid.
        var before = Cash(inviter);

        await using (var friend = ShellRun.Join(inviter))
        {
            // The link sits inside other words and is on the clipboard before the lobby is
            // entered, so the binding must pick the code out of the text by itself.
            friend.H.Clipboard.Text = "Come and play! " + link;
            friend.InLobby().PastFirstStart().Until(() => InviteModel.Instance.IsInvited, "the friend bound").Seconds(1);
            Assert.Contains(friend.Host.Analytics, line => line.Contains("auto_referral_result", StringComparison.Ordinal));
            // A typed code is trimmed and checked by the server; one that names nobody says so.
            UIMgr.GetView<ReferralCodeDialog>().Open();
            friend.Until(() => friend.IsOpen<ReferralCodeDialog>(), "the referral dialog").Seconds(0.5f);
            var input = UIMgr.GetView<ReferralCodeDialog>().inputCode!;
            // The field is emptied and tapped first, so that the typed text is all it holds and
            // goes to the right field.
            input.Text = "";
            friend.H.Tap(input.Node);
            friend.H.Type(" ZZZZ99 ");
            friend.Tap("ReferralCodeDialog/Panel/submit").Until(() => !friend.IsOpen<ReferralCodeDialog>(), "submitted").Seconds(1);
            Assert.Equal(ConfigMgr.Instance.GetMessage("referral_code"), UIMgr.GetView<Toast>().Message);
            // Bound already: the settings' referral entry explains instead of asking for a code.
            LobbySeams.Instance.OpenReferral!();
            friend.Until(() => friend.IsOpen<Login.AuthorizationDialog>(), "the invited form");
        }

        // Enter makes the inviter's runtime current, so UIMgr and the other singletons used below
        // are the inviter's.
        using (inviter.H.Runtime.Enter())
        {
            view.Close();
            OpenInvites(inviter.Until(() => !inviter.IsOpen<InviteView>(), "closed"));
            inviter.Until(() => model.TaskList is { Count: 1 }, "the friend listed").Seconds(0.5f);
            var friendRow = model.TaskList![0];
            // Bound but not yet claimed: the friend is listed with claimUnlock false, and the lock
            // covers the rewards.
            Assert.False(friendRow.claimUnlock);
            Assert.Equal(code, model.ShareCode);
            Assert.True(view.bg_reward!.Find("bg_lock")!.ActiveSelf);

            // The binding step comes first and pays; the other steps open with it. The lobby's pop-ups that came
            // up meanwhile are closed first.
            inviter.ClosePopups().Tap(Rewards + "reward1/content/btn_claim").Until(() => inviter.IsOpen<DoubleRewardDialog>(), "the reward");
            inviter.Until(() => model.TaskList is [{ claimUnlock: true }], "the friend unlocked").Seconds(0.5f);
            // The balance must grow by exactly 10, so a second payment for the same step would
            // show here as 20.
            Assert.Equal(before + 10, Cash(inviter));
            Assert.False(view.bg_reward.Find("bg_lock")!.ActiveSelf);
            var claimed = model.GetTaskInfoById(friendRow.inviteeId);
            // The claimed binding step, sequence 0, is read from the end of the list, so
            // GetTaskInfoById must put it after the steps still open.
            Assert.Equal(InviteModel.Claimed, claimed[^1].status);
            Assert.Equal(0, claimed[^1].sequence);
        }
    }
}
