/*
 * Feeds hand-built player lines to the result screen, with no match played, and checks what it
 * displays. Line builds the input and ShownSlots counts the prize slots in use. The first test
 * opens one view again and again, so a case starts from what the previous one left; chest prizes
 * are handed over by SetTreasureData before the Open they belong to. The second test presets the
 * stored win count, opens a win and follows the way back to the lobby.
 */
using static MainViewPage;

namespace Tallory.App.Tests.Match;

using NetLayer.Tallory;

/// <summary>The result screen's states for results the server can send, shown in the running client.</summary>
public sealed class SettlementScreenTests
{
    /// <summary>
    /// Points are scaled by 1,000,000,000, so 50 is sent as 50,000,000,000, while any negative
    /// value becomes a plain -1. The defaults of -1 for rewardType, star and raffle stand for a
    /// line that carries no such prize.
    /// </summary>
    private static GameSettleUserInfo Line(long id, int rank, long points, int status = 1, int rewardType = -1, double reward = 0,
        int star = -1, int raffle = -1) =>
        new()
        {
            showId = id,
            nickName = "P" + id,
            status = status,
            rank = rank,
            score = points < 0 ? -1 : points * 1_000_000_000,
            rewardType = rewardType,
            reward = reward,
            star = star,
            raffleTicket = raffle,
        };

    private static bool Shown(MultiSettlementNew view, string path) => view.ResultPanel!.Find(path)!.ActiveSelf;

    /// <summary>
    /// Counts direct children by their own active flag, so a hidden parent does not lower the
    /// number.
    /// </summary>
    private static int ShownSlots(Node container) => Enumerable.Range(0, container.ChildCount).Count(i => container.GetChild(i).ActiveSelf);

    [Fact]
    public async Task Results_that_are_not_a_win_waiting_drawn_or_full_of_prizes_show_as_such()
    {
        await using var run = await ShellRun.StartAsync();
        new MatchPlayer(run).InLobby().ClosePopups();
        var me = MatchPlayer.MyId;
        var view = UIMgr.GetView<MultiSettlementNew>();

        // A settled line without a place is no win.
        view.SetTreasureData(null);
        // The player's line has rank -1 although two others hold places 1 and 2, so the pending
        // texts must come from the missing place and not from an unfinished round.
        view.Open(1, 1, 3, [Line(me, -1, 10), Line(2, 1, 50), Line(3, 2, 20)], 0, null, 0, PageType.FIGHT);
        run.Seconds(0.5f);
        Assert.False(view.window!.Find("Win")!.ActiveSelf);
        Assert.Equal(ResultPieces.Msg("reward_no_reward"), ResultPieces.Label(view.ResultPanel!, "Card/Match/Pending").Text);
        Assert.Equal(ResultPieces.Msg("reward_all_none"), ResultPieces.Label(view.ResultPanel!, "Card/Total/Pending").Text);

        // Four seats, two lines: searching rows at the end, ordered by score, and no reward dialog.
        view.Open(0, 1, 4, [Line(2, -1, 30), Line(me, -1, 80)], 0, null, 0, PageType.BATTLE);
        run.Seconds(0.5f);
        Assert.True(view.waiting!.ActiveSelf);
        // The lines go in as 30 then 80 and must come out as 80 then 30, which puts the player
        // first even though neither line has a rank yet.
        Assert.Equal(["P" + me, "P2"], view.opList.Take(2).Select(r => r.nameText!.Text));
        Assert.All(view.opList.Skip(2), r => Assert.True(r.pending!.ActiveSelf && r.dot!.ActiveSelf));
        Assert.False(run.IsOpen<Tallory.Lottery.DoubleRewardDialog>());

        // A drawn round shows no match, and the rows keep their question marks.
        view.Open(0, 1, 2, [Line(me, 1, 80), Line(2, 2, 30)], 0, null, MultiSettlementNew.DrawRound, PageType.FIGHT);
        run.Seconds(0.5f);
        Assert.True(view.matchFailed!.ActiveSelf);
        Assert.Equal(ResultPieces.Msg("settle_draw"), ResultPieces.Label(view.ResultPanel!, "Card/Match/Pending").Text);
        Assert.All(view.opList, r => Assert.True(r.questionBg!.Node.ActiveSelf));

        // Stars, cash and raffle tickets with a ticket chest: four kinds use the wide total, raffle tickets last.
        view.SetTreasureData([new GameTreasureBoxAward { type = "ticket", ticket = 40 }]);
        // The four kinds are 0.5 cash (rewardType 0), 18 stars and 2 raffle tickets from the line,
        // plus 40 tickets from the chest set just before.
        view.Open(0, 1, 2, [Line(me, 1, 80, rewardType: 0, reward: 0.5, star: 18, raffle: 2), Line(2, 2, 30)], 0, null, 0, PageType.FIGHT);
        run.Seconds(0.5f);
        Assert.True(view.window!.Find("Win")!.ActiveSelf);
        var wide = view.ResultPanel!.Find("Card/Total/Reward/Reward2")!;
        Assert.True(wide.ActiveSelf);
        Assert.False(view.ResultPanel.Find("Card/Total/Reward/Reward")!.ActiveSelf);
        Assert.Equal(7, ShownSlots(wide));
        // Slot 6 is the last of the seven and holds the raffle count of 2; slot 0 holds the cash.
        Assert.Equal("2", ResultPieces.Label(wide.GetChild(6), "Text").Text);
        Assert.Equal("$0.5", ResultPieces.Label(wide.GetChild(0), "Text").Text);

        // Raffle tickets alone fill only the last slot.
        var box = view.ResultPanel.Find("Card/Chest/Reward")!;
        // Calls the static method on the chest box directly, so this case does not depend on the
        // lines or chest data of the Open before it.
        MultiSettlementNew.ShowChestReward(box, new() { [SettleReward.RaffleTickets] = new SettleReward { rewardType = 3, reward = 1 } });
        Assert.Equal(1, ShownSlots(box));
        Assert.True(box.GetChild(box.ChildCount - 1).ActiveSelf);

        // Right after a game the won prize shows in the reward dialog; a session no longer offered cannot be replayed.
        view.SetTreasureData(null);
        view.OpenAfterFinish(0, -7, 2, [Line(me, 1, 80, rewardType: 1, reward: 120, star: 6), Line(2, 2, 30)], 0, null);
        run.Until(() => run.IsOpen<Tallory.Lottery.DoubleRewardDialog>(), "the reward dialog");
        // Sorting and then reversing makes the check independent of the order in which the dialog
        // lists its rewards; the expected pair is written from the higher type value to the lower.
        Assert.Equal([Tallory.Lottery.Reward.Stars, Tallory.Lottery.Reward.Tickets], UIMgr.GetView<Tallory.Lottery.DoubleRewardDialog>().m_rewards.Select(r => r.type).Order().Reverse());
        // The reward dialog has to go first so that the tap below is made on the result screen
        // itself.
        UIMgr.GetView<Tallory.Lottery.DoubleRewardDialog>().Close();
        run.Seconds(1);
        run.H.Tap(view.window!.Find("BtnBlock/PlayAgain")!);
        Assert.Equal(ResultPieces.Msg("no_play_again"), UIMgr.GetView<Toast>().Message);
    }

    [Fact]
    public async Task The_third_win_asks_for_a_rating_on_the_way_back_and_starts_the_count_again()
    {
        await using var run = await ShellRun.StartAsync();
        new MatchPlayer(run).InLobby().ClosePopups();
        var prefs = Tallory.Store.LobbyPrefsMgr.Instance;
        // Two wins are already on the count, so the single win opened below is the third.
        prefs.ShowWinSettlementTimes = 2;
        var view = UIMgr.GetView<SingleSettlementNew>();
        view.SetTreasureData(null);
        view.Open(1, 1, 2, [Line(MatchPlayer.MyId, 1, 80, rewardType: 1, reward: 40, star: 20), Line(2, 2, 30)], 0, null, 0, PageType.FIGHT);
        run.Seconds(0.5f);
        // The count rises when the result opens, before the player leaves; going back is what
        // brings up the rating dialog and resets the count to 0.
        Assert.Equal(3, prefs.ShowWinSettlementTimes);
        run.H.Tap(view.window!.Find("BtnBlock/Back2Games")!);
        run.Until(() => run.IsOpen<Tallory.Rating.CommentDialog>(), "the rating dialog");
        Assert.Equal(0, prefs.ShowWinSettlementTimes);
        Assert.Equal(PageType.GAME, UIMgr.GetView<MainView>().Current);
    }
}
