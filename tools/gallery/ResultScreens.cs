/*
 * Draws finished and pending matches, the record list and the leaderboard from fixed players and
 * scores. Show sets the gift switch, templates and player before a screen's action runs. Dialogs
 * are opened straight from UIMgr, while the record and rank pages are lobby pages that Page builds
 * and opens before their data is handed over. Line, Rival and Board make the people shown, and the
 * player is recognised in them by the id Me. Scores are stored at a billion times the points a
 * reader sees.
 */
using NetLayer.Tallory;
using Tallory.FightRecord;
using Tallory.Rank;
using Tallory.Start;
using Tallory.Theme;
using static MainViewPage;

namespace Tallory.Gallery;

/// <summary>The result screens, the match history and the leaderboard, filled with sample players.</summary>
public static class ResultScreens
{
    public const long Me = 10428;
    /// <summary>
    /// Twenty minutes before the gallery's clock starts, in Unix milliseconds. The older records
    /// below subtract from it, so their ages stay fixed as well.
    /// </summary>
    private static readonly long Created = new DateTimeOffset(2026, 3, 2, 8, 40, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

    public static IReadOnlyList<GalleryScreen> All { get; } =
    [
        new("settle-win", r => Show(r, () =>
        {
            var view = UIMgr.GetView<SingleSettlementNew>();
            // The treasure is set before Open in each settlement screen, so the view has it when
            // it starts; null in settle-lose means no treasure.
            view.SetTreasureData([new GameTreasureBoxAward { type = "ticket", ticket = 40 }]);
            view.Open(0, 1, 2, [Line(Me, "Corvin", 1, 12_480, 0, 0.5, 18, 1), Line(1000003, "Robot Juniper", 2, 10_915, -1, 0, 4)],
                Created, null, 0, PageType.FIGHT);
        }), 150),
        new("settle-lose", r => Show(r, () =>
        {
            var view = UIMgr.GetView<MultiSettlementNew>();
            view.SetTreasureData(null);
            view.Open(3, 2, 5,
            [
                Line(1000001, "Robot Ada", 1, 9_300, 1, 300, 12), Line(1000002, "Robot Mika", 2, 8_100, 1, 120, 8),
                Line(Me, "Corvin", 3, 7_650, -1, 0, 3, raffle: 2), Line(1000004, "Robot Rowan", 4, 6_020, -1, 0, 1),
                Line(1000005, "Robot Sol", 5, 2_400, -1, 0, -1),
            ], Created, null, 0, PageType.FIGHT);
        }), 150),
        new("settle-pending", r => Show(r, () =>
        {
            var view = UIMgr.GetView<MultiSettlementNew>();
            view.SetTreasureData([new GameTreasureBoxAward { type = "star", star = 5 }, new GameTreasureBoxAward { type = "raffleTicket", raffleTicket = 1 }]);
            var playing = Line(1000002, "Robot Mika", -1, -1, -1, 0, -1);
            // Line gives status 1 by default. Status 0 together with points of -1 makes this rival
            // one who has not finished, while the player has a score but no rank yet.
            playing.status = 0;
            view.Open(4, 3, 4, [Line(Me, "Corvin", -1, 11_200, -1, 0, -1), playing], Created, null, 0, PageType.FIGHT);
        }, gift: false), 150),
        new("records", r => Show(r, () =>
        {
            var page = Page<FightRecordPanel>(RecordTemplate.PagePath);
            // Matches builds a new array at each read, so the control and the page hold equal but
            // separate lists.
            FightRecordControl.Instance.PendingCache = Matches;
            page.RefreshRecordItems(Matches, Records, false);
        }), 60),
        new("records-empty", r => Show(r, () => Page<FightRecordPanel>(RecordTemplate.PagePath).RefreshRecordItems([], [], true)), 60),
        new("records-pending", r => Show(r, () =>
        {
            UIMgr.GetView<PendingView>().Open(Matches);
        }), 60),
        new("records-pushed", r => Show(r, () =>
        {
            UIMgr.GetView<GameResultDialog>().Open(
            [
                new GameMessageResult { payerCount = 2, recordId = 1, gameType = 1, status = 2, win = true, rewardType = 1, reward = 300, createTime = Created, rivals = [Rival(1000003)] },
                new GameMessageResult { payerCount = 5, recordId = 2, gameType = 3, status = 2, win = false, rewardType = -1, createTime = Created - 7_200_000 },
            ]);
        }), 90),
        new("rank", r => Show(r, () =>
        {
            // Set before the page is built and opened, so that it already applies when Open runs.
            Tallory.Store.LobbyPrefsMgr.Instance.ShowHowToPlayAlready = true;
            var page = Page<RankViewPanel>(RankTemplate.PagePath);
            page.GetViewHelper()!.UpdateUI(Board(false));
        }), 60),
        new("rank-season-end", r => Show(r, () =>
        {
            var dialog = UIMgr.GetView<RankSettlementDialog>();
            dialog.Open(11);
            // Hands over the board that a server would have sent; the dialog must be open first.
            dialog.Loaded(Board(true));
        }), 90),
        new("rank-reward", r => Show(r, () => UIMgr.GetView<RankRewardDialog>().Open(11, 3, 400, 1)), 90),
    ];

    /// <summary>
    /// Scores use the stored scale: 8_450_000_000_000 is 8,450 points and 212_000_000_000 is 212.
    /// The last entry leaves out rivals and prizes, to show a match with neither.
    /// </summary>
    private static GameMatch[] Matches =>
    [
        new() { playId = 7, gameId = 2, gameType = 0, playerCount = 2, rivals = [Rival(1000002)], score = 8_450_000_000_000, prizePool = [new PrizePool { vcoin = 1, amount = 120 }] },
        new() { playId = 8, gameId = 5, gameType = 2, playerCount = 5, score = 212_000_000_000, prizePool = [new PrizePool { vcoin = 0, amount = 0.5 }, new PrizePool { vcoin = 0, amount = 0.2 }] },
        new() { playId = 9, gameId = 3, gameType = 3, playerCount = 2, score = 5_100_000_000_000 },
    ];

    /// <summary>
    /// Listed newest first by age: Created, then 1 hour, 25 hours and about 56 hours earlier. Keep
    /// times falling as entries are added. The set mixes a ticket win, a loss, a cash win and a
    /// status 4 record without a reward.
    /// </summary>
    private static GameRecord[] Records =>
    [
        new() { id = 30, gameType = 1, gamePlayerCount = 2, status = 2, win = true, rewardType = 1, reward = 300, createTime = Created, rivals = [Rival(1000004)] },
        new() { id = 29, gameType = 0, gamePlayerCount = 2, status = 2, win = false, rewardType = -1, createTime = Created - 3_600_000, rivals = [Rival(1000005)] },
        new() { id = 28, gameType = 4, gamePlayerCount = 5, status = 2, win = true, rewardType = 0, reward = 0.5, createTime = Created - 90_000_000 },
        new() { id = 27, gameType = 2, gamePlayerCount = 2, status = 4, createTime = Created - 200_000_000 },
    ];

    /// <summary>
    /// The id alone picks one of eight avatars, by the same formula as in Line, so a robot keeps
    /// its face from the settlement to the records.
    /// </summary>
    private static GameUserInfo Rival(long id) => new() { showId = id, nickName = "Robot", avatar = $"avatar_robot_{id % 8 + 1}" };

    /// <summary>
    /// Builds one board for two cases: a running season, or with past a season that has just ended.
    /// </summary>
    private static RankData Board(bool past)
    {
        string[] names = ["Juniper", "Ada", "Mika", "Corvin", "Rowan", "Sol", "Tamsin", "Yuki", "Wren"];
        // Rank and stars come from the position in names: first has 400 stars, each next one 37
        // fewer, down to 104 for the ninth. Only the first five get a prize, and the amounts add
        // up to the 2300 given as the board's total. Corvin, at index 3, has rank 4, 289 stars and
        // 200 tickets. selfRank below reads rows[3], so moving the name means changing that index
        // too.
        var rows = names.Select((n, i) => new GameStarRank
        {
            rank = i + 1,
            nickName = n == "Corvin" ? n : "Robot " + n,
            avatar = n == "Corvin" ? "" : $"avatar_robot_{i % 8 + 1}",
            star = 400 - i * 37,
            self = n == "Corvin",
            showId = n == "Corvin" ? Me : 1000001 + i,
            country = i % 2 == 0 ? "gb" : "us",
            prize = i < 5 ? new VcoinAsset { type = 1, amount = new[] { 1000, 600, 400, 200, 100 }[i] } : null,
        }).ToArray();
        var start = new DateTimeOffset(2026, 3, 2, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();
        // The current time stays 9 hours after start, which equals the gallery clock's start. A
        // running season began 9 hours ago and has the rest of its week to go; a past one is moved
        // back seven days and so ended 9 hours ago.
        return new RankData
        {
            rankList = rows,
            selfRank = rows[3],
            startTime = past ? start - 7 * 86_400_000L : start,
            endTime = past ? start : start + 7 * 86_400_000L,
            now = start + 9 * 3_600_000L,
            prizes = [new VcoinAsset { type = 1, amount = 2300 }],
        };
    }

    /// <summary>A lobby page on a full-screen node, as the lobby frame would host it.</summary>
    private static T Page<T>(string path) where T : MainViewPage, new()
    {
        var host = new Node("Page", UIMgr.Instance.MainCanvas);
        host.Rect.Stretch();
        Pieces.Backdrop(host);
        var page = new T();
        // Create must precede Open, and the template at this path must already be installed, since
        // a null result is not handled. The page is returned open, ready for the caller to fill.
        page.Create(host, Node.Instantiate(Runtime.Current.Assets.LoadTemplate(path)!, host), path);
        page.Open();
        return page;
    }

    /// <summary>
    /// Multiplies points by a billion into the stored score, so 12_480 becomes 12,480,000,000,000,
    /// which needs a long. Negative points all become exactly -1, the mark for no score, instead of
    /// being scaled. The player gets an empty avatar and "us"; the others get a robot face and
    /// "gb". A raffle value of -1 is the default for no raffle ticket.
    /// </summary>
    private static GameSettleUserInfo Line(long id, string name, int rank, long points, int rewardType, double reward, int stars,
        int status = 1, int raffle = -1) => new()
        {
            showId = id,
            nickName = name,
            avatar = id == Me ? "" : $"avatar_robot_{id % 8 + 1}",
            country = id == Me ? "us" : "gb",
            status = status,
            rank = rank,
            score = points < 0 ? -1 : points * 1_000_000_000,
            rewardType = rewardType,
            reward = reward,
            star = stars,
            raffleTicket = raffle,
        };

    /// <summary>
    /// The gift switch is written for each screen, on or off, before the view opens; only
    /// settle-pending turns it off.
    /// </summary>
    private static void Show(Runtime r, Action open, bool gift = true)
    {
        Tallory.ABTest.GiftCardABTest.Instance.bSwitch = gift;
        ShellTemplates.Install(r.Assets);
        MatchResults.Install(r.Assets);
        GameModel.Instance.MainPlayerInfo = new PlayerInfo(new GameUserInfo
        {
            showId = Me,
            nickName = "Corvin",
            country = "us",
            star = 86,
            assets = [new VcoinAsset { type = 0, amount = 2.4 }, new VcoinAsset { type = 1, amount = 1250 }],
        }, false);
        open();
    }
}
