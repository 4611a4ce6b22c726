/*
 * Opens the raffle and invitation screens on made-up data, with both service links answering null
 * so that nothing is fetched. Show sets the links first, then the canvas and templates, and runs
 * the screen's own action last. Raffle views are opened and then handed their data, while
 * invitation screens fill InviteModel before opening because the view is given nothing afterwards.
 * The builders at the end share one sample draw, its end time and the player's id, which keeps the
 * open draw, its result and its history consistent.
 */
using NetLayer.Tallory;
using Tallory.Economy.Seams;
using Tallory.Economy.Views;
using Tallory.Invite;
using Tallory.Raffle;
using Tallory.Theme;

namespace Tallory.Gallery;

/// <summary>The raffle's and the invitations' screens, filled with a sample draw and sample friends.</summary>
public static class RaffleScreens
{
    /// <summary>
    /// Winners gives the other winners ids from 100 to 106, so this id marks the player's own prize
    /// without a clash.
    /// </summary>
    private const long Me = 1;
    private const int SampleRaffle = 12;
    /// <summary>
    /// Milliseconds since the Unix epoch, at a midnight 15 hours after the gallery's clock starts,
    /// so the sample draw is still open.
    /// </summary>
    private static readonly long Ends = new DateTimeOffset(2026, 3, 3, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();
    private const long Day = 24 * 3600 * 1000;

    /// <summary>
    /// Entries without a number use GalleryScreen's default frame count; the others state how long
    /// their screen must run before the picture.
    /// </summary>
    public static IReadOnlyList<GalleryScreen> All { get; } =
    [
        new("raffle", r => Show(r, () => Raffle(Info(userTicket: 1500)))),
        new("raffle-advert", r => Show(r, () => Raffle(Info(userTicket: 0)))),
        new("raffle-closed", r => Show(r, () => Raffle(null))),
        new("raffle-notice", r => Show(r, () => UIMgr.GetView<RaffleNotice>().Open(Result(win: true))), 60),
        new("raffle-win", r => Show(r, () => UIMgr.GetView<RaffleOpenDialog>().Open(Result(win: true))), 100),
        new("raffle-lose", r => Show(r, () => UIMgr.GetView<RaffleOpenDialog>().Open(Result(win: false))), 60),
        new("raffle-bet", r => Show(r, () => UIMgr.GetView<RaffleBetDialog>().Open(Numbers(1, 9)))),
        new("raffle-tickets", r => Show(r, () => UIMgr.GetView<RaffleTicketDialog>().Open(Numbers(3, 7),
            "No. 12\n02/03 00:00 – 03/03 00:00", ["000005"]))),
        new("raffle-rules", r => Show(r, () => UIMgr.GetView<RaffleRulesDialog>().Open(
        [
            new Description { language = "en", text = "Stake raffle tickets before midnight; each ticket gets a number.\nOne draw a day picks 7 winning numbers across three ranks.\nAccept your prize from the result window." },
            new Description { language = "jp", text = "深夜0時までに抽選券を賭けましょう。券ごとに番号が付きます。\n毎日1回の抽選で、3つの順位に7つの当選番号が選ばれます。\n結果画面から賞品を受け取ってください。" },
        ]))),
        new("raffle-help", r => Show(r, () => UIMgr.GetView<RaffleHelpDialog>().Open())),
        new("raffle-history", r => Show(r, () =>
        {
            var view = UIMgr.GetView<RaffleHistoryView>();
            view.Open();
            // Gives five draws, newest first: ids 12, 11, 10, 9 and 8. The view has to be open
            // before it gets them.
            view.RefreshData([.. Enumerable.Range(0, 5).Select(i => History(SampleRaffle - i))], false);
        })),
        new("raffle-history-empty", r => Show(r, () =>
        {
            var view = UIMgr.GetView<RaffleHistoryView>();
            view.Open();
            view.RefreshData([], true);
        })),
        new("invite", r => Show(r, () => UIMgr.GetView<InviteView>().Open())),
        new("invite-friends", r => Show(r, () =>
        {
            // The model is filled before the view opens, since nothing refreshes the view later.
            var model = InviteModel.Instance;
            model.ShareCode = "K75ZW2";
            model.InviteCount = 2;
            model.TaskList = [Friend(1, "Mira", unlocked: false), Friend(2, "Oskar", unlocked: true)];
            UIMgr.GetView<InviteView>().Open();
        })),
        new("invite-steps", r => Show(r, () =>
        {
            InviteModel.Instance.ShareCode = "K75ZW2";
            InviteModel.Instance.InviteCount = 1;
            InviteModel.Instance.TaskList = [Friend(2, "Oskar", unlocked: true)];
            var view = UIMgr.GetView<InviteView>();
            view.Open();
            // Shifts the content by as much as it is taller than the 1920-pixel picture, to bring
            // its lower end with the steps into view. A height of 2500, for example, would give a
            // shift of 580.
            view.content!.Rect.AnchoredPosition = new Vector2(0, InviteTemplate.HeightWithSteps - 1920);
        })),
        new("invite-empty-slot", r => Show(r, () =>
        {
            InviteModel.Instance.ShareCode = "K75ZW2";
            InviteModel.Instance.TaskList = [Friend(1, "Mira", unlocked: true)];
            var view = UIMgr.GetView<InviteView>();
            // Chosen before Open, so the view starts on this option; the list holds only one
            // friend, which leaves the slot empty.
            view.mOption = 3;
            view.Open();
        })),
        new("invite-offer", r => Show(r, () => UIMgr.GetView<InviteRewardDialog>().Open())),
        new("referral", r => Show(r, () => UIMgr.GetView<ReferralCodeDialog>().Open())),
    ];

    /// <summary>The raffle screen as a fetch would leave it; the gallery has no servers.</summary>
    private static void Raffle(RaffleInfo? info)
    {
        var view = UIMgr.GetView<RaffleView>();
        view.Open();
        // The field and the argument get the same value, so later reads of the field match what
        // was drawn. Null is allowed and gives the raffle-closed picture.
        view.m_raffleInfo = info;
        view.RefreshInfo(info);
        view.RefreshUserRaffle(false);
    }

    private static void Show(Runtime runtime, Action open)
    {
        // Links come first, so that whatever the installs and the opened view ask for already has
        // an answer.
        Link();
        var canvas = runtime.Scenes.Active.Add(new Node("Canvas"));
        canvas.Rect.Stretch();
        Pieces.Backdrop(canvas);
        EconomyTemplates.Install(runtime.Assets);
        RaffleTemplates.Install(runtime.Assets);
        InviteTemplates.Install(runtime.Assets);
        open();
    }

    /// <summary>Links that answer as a quiet shell would, with no servers to ask.</summary>
    private static void Link()
    {
        var l = ShellLinks.Instance;
        l.CurrentPlayer.Set(() => new EconomyPlayer(Me, 300, 2.4));
        l.Upload.Set((_, _, _) => { });
        l.LoadPortrait.Set((_, _) => { });
        l.DiamondSwitch.Set(() => false);
        // Answers at once with false, as if the video had not been watched, so no reward follows
        // and no callback is left waiting.
        l.WatchVideo.Set((_, _, _, watched) => watched(false));
        l.OpenProfile.Set(_ => { });
        var raffle = RaffleLinks.Instance;
        // Null here and for the invitations below means there is no service to call, which is why
        // Raffle and the history screens hand over their data themselves.
        raffle.Api.Set(() => null);
        raffle.Enabled.Set(() => true);
        raffle.RefreshSeconds.Set(() => 0);
        raffle.AdBetsPerDay.Set(() => 3);
        raffle.LobbyIdle.Set(() => false);
        raffle.ResultChain.Set(() => { });
        // Asks for the language at each call instead of storing it, so one set of links serves
        // both the English and the Japanese run.
        raffle.Japanese.Set(() => Common.AppFace.Instance.GetLanguage() == Common.SystemLanguage.Japanese);
        var invite = InviteLinks.Instance;
        invite.Api.Set(() => null);
        invite.CopyShareLink.Set(_ => { });
        invite.ClipboardCode.Set(() => "K75ZW2");
        invite.UserProperties.Set(_ => { });
        invite.PlaySound.Set(_ => { });
    }

    /// <summary>
    /// Type 0 is cash and type 1 is tickets, the same codes as in the player's assets.
    /// </summary>
    private static VcoinAsset[] Prize(double cash, double tickets) => [new() { type = 0, amount = cash }, new() { type = 1, amount = tickets }];

    /// <summary>
    /// Only the player's ticket balance varies: 1500 for the normal screen, 0 for the advert one.
    /// The rest must agree with itself: userTicketCount is 25 and Numbers(101, 25) gives that many,
    /// "000101" to "000125"; the rank counts 1, 2 and 4 add up to the seven winners built below.
    /// </summary>
    private static RaffleInfo Info(int userTicket) => new()
    {
        raffleId = SampleRaffle,
        raffleCode = SampleRaffle,
        startTime = Ends - Day,
        endTime = Ends,
        userTicketCount = 25,
        currentTicketCount = 180,
        userTicket = userTicket,
        userTotalRaffleTicketNumbers = Numbers(101, 25),
        prizeCurrentDistribution =
        [
            new() { rank = 1, rankNumber = 1, currentPrize = Prize(5, 20000) },
            new() { rank = 2, rankNumber = 2, currentPrize = Prize(1, 5000) },
            new() { rank = 3, rankNumber = 4, currentPrize = Prize(0.2, 1000) },
        ],
    };

    /// <summary>
    /// Pads to six digits in the invariant culture, so the digits do not depend on the machine's
    /// settings. Numbers(3, 7) gives "000003" to "000009", which includes the "000005" passed
    /// beside it in raffle-tickets.
    /// </summary>
    private static string[] Numbers(int first, int count) =>
        [.. Enumerable.Range(first, count).Select(n => n.ToString("D6", System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>
    /// Builds seven winners, with numbers 13 apart from "000037" to "000115". When win is true the
    /// player takes index 4, a third-rank place with number 37 + 13 * 4 = 89, so "000089" and the
    /// smallest prize. Otherwise that place goes to id 104.
    /// </summary>
    private static RaffleRankRecord[] Winners(bool win)
    {
        int[] ranks = [1, 2, 2, 3, 3, 3, 3];
        return [.. ranks.Select((rank, i) => new RaffleRankRecord
        {
            rank = rank,
            number = (37 + 13 * i).ToString("D6", System.Globalization.CultureInfo.InvariantCulture),
            userinfo = new GameUserInfo { showId = win && i == 4 ? Me : 100 + i },
            prize = rank switch { 1 => Prize(5, 20000), 2 => Prize(1, 5000), _ => Prize(0.2, 1000) },
        })];
    }

    private static RaffleResult Result(bool win) => new()
    {
        raffleId = SampleRaffle,
        raffleCode = SampleRaffle,
        endTime = Ends,
        rankRecords = Winners(win),
    };

    /// <summary>
    /// Counts days back from the sample draw so that the periods meet without gaps. Id 12 runs from
    /// one day before Ends up to Ends, and id 8 from five days before to four days before. Only the
    /// newest draw has the player among its winners.
    /// </summary>
    private static RaffleHistory History(int id) => new()
    {
        raffleId = id,
        raffleCode = id,
        starTime = Ends - (SampleRaffle - id + 1) * Day,
        endTime = Ends - (SampleRaffle - id) * Day,
        rankRecords = Winners(id == SampleRaffle),
        userRaffleTicketNumbers = Numbers(80, 3),
    };

    /// <summary>
    /// The flag changes just claimUnlock and the first step's status, 2 when unlocked and 1 when
    /// not. The other steps stay the same: progress 1 meets the target of 1 and has status 1, while
    /// targets 2 and 3, and 2 out of 7 or 9, are unmet with status 0. The last step pays 5000 in
    /// reward type 1, the others small sums in type 0. Ids must fit an int, as they also become the
    /// sequence.
    /// </summary>
    private static ShareTask Friend(long id, string name, bool unlocked) => new()
    {
        inviteeId = id,
        inviteeName = name,
        sequence = (int)id,
        claimUnlock = unlocked,
        inviteeAvatar = "",
        details =
        [
            new() { sequence = 0, type = 0, target = 0, status = unlocked ? 2 : 1, rewardType = 0, reward = 0.1 },
            new() { sequence = 1, type = 1, target = 1, process = 1, status = 1, rewardType = 0, reward = 0.1 },
            new() { sequence = 2, type = 1, target = 2, process = 1, status = 0, rewardType = 0, reward = 0.3 },
            new() { sequence = 3, type = 1, target = 3, process = 1, status = 0, rewardType = 0, reward = 0.5 },
            new() { sequence = 4, type = 2, target = 7, process = 2, status = 0, rewardType = 0, reward = 1 },
            new() { sequence = 5, type = 2, target = 9, process = 2, status = 0, rewardType = 1, reward = 5000 },
        ],
    };
}
