using NetLayer.Logic;
using NetLayer.Tallory;
using Tallory.Economy.Seams;
using Tallory.Economy.Views;
using Tallory.Lottery;
using Tallory.Shop;
using Tallory.Theme;
using Tallory.UI;

namespace Tallory.Gallery;

/// <summary>The economy's screens, each over a lobby-like ground, with links to the shell that only record.</summary>
public static class EconomyScreens
{
    public static IReadOnlyList<GalleryScreen> All { get; } =
    [
        new("reward", r => Dialog(r, () => UIMgr.GetView<DoubleRewardDialog>().Open(
            [new Reward { type = Reward.Cash, content = 0.5 }, new Reward { type = Reward.Tickets, content = 1200 },
                new Reward { type = Reward.Stars, content = 18 }], null, false, "gallery")), 150),
        new("reward-double", r => Dialog(r, () =>
        {
            var d = UIMgr.GetView<DoubleRewardDialog>();
            d.Open([new Award { type = 1002, content = "300" }], [124], true, "gallery");
        }), 150),
        new("starter-pack", r => Dialog(r, () =>
        {
            ShopModel.Instance.ServerHasStarterPack = true;
            ShopModel.Instance.RefreshEnterTime();
            UIMgr.GetView<StarterPackDialog>().Open();
        })),
        new("limited-pack", r => Dialog(r, () => UIMgr.GetView<LimitPackDialog>().Open(null))),
        new("remove-ads", r => Dialog(r, () => UIMgr.GetView<RemoveAdsDialog>().Open("shop"))),
        new("chests", r => Dialog(r, () => UIMgr.GetView<BingoChestRewardtDialog>().Open(1)), 150),
    ];

    private static void Dialog(Runtime runtime, Action open)
    {
        Link();
        var canvas = runtime.Scenes.Active.Add(new Node("Canvas"));
        canvas.Rect.Stretch();
        Pieces.Backdrop(canvas);
        EconomyTemplates.Install(runtime.Assets);
        open();
    }

    /// <summary>Links that answer as a quiet shell would: a player with some money, nothing bought.</summary>
    private static void Link()
    {
        var l = ShellLinks.Instance;
        l.CurrentPlayer.Set(() => new EconomyPlayer(1, 300, 2.4));
        l.Upload.Set((_, _, _) => { });
        l.Upload59.Set((_, _, _) => { });
        l.RefreshBanners.Set(() => { });
        l.BingoChests.Set(() => (3, true, false));
        EconomyServers.Instance.Hub.Set(new GalleryHub());
    }

    /// <summary>Chests that open at once with a few prizes.</summary>
    private sealed class GalleryHub : IHubEconomyService
    {
        private static GameTreasureBoxAward Prize(string type, int n) =>
            new() { type = type, ticket = n, star = n, raffleTicket = n };

        public Promise<(GameTreasureBoxAward[]? awards, GameTreasureBoxAward[]? totalAwards, long batchId)?> OpenTreasureBox(long playId, int count)
        {
            GameTreasureBoxAward[] prizes = [Prize("ticket", 50), Prize("star", 3), Prize("raffleTicket", 1)];
            return Promise<(GameTreasureBoxAward[]?, GameTreasureBoxAward[]?, long)?>.Resolved((prizes, prizes, 1));
        }

        public Promise<(GameTreasureBoxAward[]? awards, GameTreasureBoxAward[]? totalAwards)?> DoubleTreasureBox(long playId, long batchId) => new();
        public Promise<CashGoods[]?> RedeemGoods() => new();
        public Promise<ExchangeGoods[]?> ExchangeGoods() => new();
        public Promise<(bool ok, int code)> Exchange(int goodsId) => new();
        public Promise<(int code, CashGoodsRedeemRecord? record)> Redeem(int goodsId, string orderId, int payType,
            string payAccount, string realName, string email, string phone) => new();
        public Promise<(double totalAmount, CashGoodsRedeemRecord[]? records)> Winners(int limit, long cursor) => new();
    }
}
