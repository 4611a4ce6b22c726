using NetLayer.Tallory;
using Tallory.Start;
using static MainViewPage;

namespace Tallory.Gallery;

/// <summary>The result screens, the match history and the leaderboard, filled with sample players.</summary>
public static class ResultScreens
{
    public const long Me = 10428;
    private static readonly long Created = new DateTimeOffset(2026, 3, 2, 8, 40, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

    public static IReadOnlyList<GalleryScreen> All { get; } =
    [
        new("settle-win", r => Show(r, () =>
        {
            var view = UIMgr.GetView<SingleSettlementNew>();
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
            playing.status = 0;
            view.Open(4, 3, 4, [Line(Me, "Corvin", -1, 11_200, -1, 0, -1), playing], Created, null, 0, PageType.FIGHT);
        }), 150),
    ];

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

    private static void Show(Runtime r, Action open)
    {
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
