/*
 * Builds the gallery's entries for rewards, packs, shop, withdrawal and chests, each one a name
 * and an action that brings the screen up on a given runtime. Each action goes through Dialog,
 * which links the shell, lays a canvas with a backdrop, installs the templates and only then opens
 * the view. What the views ask of the shell or the server is answered from fixed data: the
 * delegates set in Link and the promises of GalleryHub. These answers live in singletons, so an
 * entry that needs a different one must set it inside its own opening action, after Link has run.
 */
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
    /// <summary>
    /// The initialiser only stores the lambdas; no view or singleton is touched until an entry is
    /// shown, when UIMgr and the models are looked up afresh.
    /// </summary>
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
        new("reward-plain", r => Dialog(r, () => UIMgr.GetView<RewardDialog>().Open(
            [new Reward { type = Reward.Cash, content = 0.5 }, new Reward { type = Reward.Tickets, content = 1500 }], null)), 150),
        new("reward-claim", r => Dialog(r, () => UIMgr.GetView<ClaimDialog>().Open(300)), 150),
        new("starter-pack", r => Dialog(r, () =>
        {
            ShopModel.Instance.ServerHasStarterPack = true;
            ShopModel.Instance.RefreshEnterTime();
            UIMgr.GetView<StarterPackDialog>().Open();
        })),
        new("limited-pack", r => Dialog(r, () => UIMgr.GetView<LimitPackDialog>().Open(null))),
        new("remove-ads", r => Dialog(r, () => UIMgr.GetView<RemoveAdsDialog>().Open("shop"))),
        new("shop", r => Dialog(r, () => UIMgr.GetView<ShopView>().Open())),
        new("shop-starter", r => Dialog(r, () =>
        {
            ShopModel.Instance.ServerHasStarterPack = true;
            ShopModel.Instance.RefreshEnterTime();
            UIMgr.GetView<ShopView>().Open();
        })),
        new("withdraw", r => Dialog(r, () => Page(r, winners: false))),
        new("withdraw-diamond", r => Dialog(r, () =>
        {
            // Runs after Link, so it replaces the false that Link gives an unset switch, and comes
            // before the page is built.
            ShellLinks.Instance.DiamondSwitch.Set(() => true);
            Page(r, winners: false);
        })),
        new("winners", r => Dialog(r, () => Page(r, winners: true))),
        new("withdrawal-form", r => Dialog(r, () => UIMgr.GetView<Tallory.Withdraw.WithdrawalView>().Open(GalleryHub.Offers[1], 0))),
        new("how-to-withdraw", r => Dialog(r, () => UIMgr.GetView<Tallory.Withdraw.HowToWithdrawDialog>().Open(0.5f))),
        new("offer-banner", r => Dialog(r, () =>
        {
            ShopModel.Instance.ServerHasStarterPack = true;
            ShopModel.Instance.RefreshEnterTime();
            // Loading waits until this action runs because Dialog calls EconomyTemplates.Install
            // just before it; a null template is not handled here.
            var node = Node.Instantiate(r.Assets.LoadTemplate(StarterBannerTemplate.Path)!, UIMgr.Instance.MainCanvas);
            node.Rect.AnchoredPosition = new Vector2(0, 500);
            var banner = node.AddComponent<StarterBanner>();
            banner.Init(new NoCarousel());
            banner.UpdateController();
        })),
        new("chests", r => Dialog(r, () => UIMgr.GetView<BingoChestRewardtDialog>().Open(1)), 150),
    ];

    /// <summary>The WITHDRAW page as the lobby would host it, under a page node.</summary>
    private static void Page(Runtime runtime, bool winners)
    {
        var host = new Node("WithdrawPage", UIMgr.Instance.MainCanvas);
        host.Rect.Stretch();
        var page = new Tallory.Withdraw.WithdrawPage(host);
        page.OnShow();
        // The winners are reached through the page's own tab handler, once OnShow has run.
        if (winners) page.OnWithdrawTab(false);
    }

    /// <summary>
    /// The order matters: open comes last, so a view finds its links, canvas and templates in place
    /// from its first call.
    /// </summary>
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
        l.GuideFinished.Set(() => true);
        l.RegisterPlayerView.Set((_, _) => { });
        l.ProductDetails.Set((_, _) => "");
        // The one link set conditionally: an answer already present is kept, while the others are
        // overwritten on each call.
        if (!l.DiamondSwitch.IsSet) l.DiamondSwitch.Set(() => false);
        l.WithdrawPageCurrent.Set(() => false);
        l.LobbyDialogs.Set(() => { });
        // The age depends on the record's own time, not on a clock, so the picture stays the same
        // between runs. An even time reads as five minutes old and an odd one as two days: 3 is
        // compared with 172,800,003.
        l.RecordAge.Set(ms => Tallory.Withdraw.RecordAge.Text(ms, ms + (ms % 2 == 0 ? FiveMinutes : TwoDays)));
        l.LoadPortrait.Set((_, _) => { });
        l.OpenProfile.Set(_ => { });
        l.BingoChests.Set(() => (3, true, false));
        EconomyServers.Instance.Hub.Set(new GalleryHub());
    }

    private const long FiveMinutes = 5 * 60_000;
    private const long TwoDays = 2 * 86_400_000;

    /// <summary>
    /// Lets the banner be initialised on its own, with no carousel to join or leave.
    /// </summary>
    private sealed class NoCarousel : IStarterCarousel
    {
        public void AddStarter() { }
        public void RemoveStarter() { }
    }

    /// <summary>Chests that open at once with a few prizes.</summary>
    private sealed class GalleryHub : IHubEconomyService
    {
        /// <summary>
        /// Puts the same amount in all three fields, so it is there whichever one is read for the
        /// type.
        /// </summary>
        private static GameTreasureBoxAward Prize(string type, int n) =>
            new() { type = type, ticket = n, star = n, raffleTicket = n };

        /// <summary>
        /// Ignores both arguments and resolves at once; one array serves as both awards and totals,
        /// so a change to either shows in both.
        /// </summary>
        public Promise<(GameTreasureBoxAward[]? awards, GameTreasureBoxAward[]? totalAwards, long batchId)?> OpenTreasureBox(long playId, int count)
        {
            GameTreasureBoxAward[] prizes = [Prize("ticket", 50), Prize("star", 3), Prize("raffleTicket", 1)];
            return Promise<(GameTreasureBoxAward[]?, GameTreasureBoxAward[]?, long)?>.Resolved((prizes, prizes, 1));
        }

        /// <summary>
        /// Nothing here resolves this promise, so the screen stays as it was while waiting for the
        /// answer.
        /// </summary>
        public Promise<(GameTreasureBoxAward[]? awards, GameTreasureBoxAward[]? totalAwards)?> DoubleTreasureBox(long playId, long batchId) => new();
        /// <summary>
        /// Order matters: the withdrawal form opens on index 1, the offer of 5. RedeemGoods hands
        /// out this same array, not a copy.
        /// </summary>
        public static readonly CashGoods[] Offers =
        [
            new() { id = 1, value = 0.5, currency = "$", newUserExclusive = true, hasUsedNewUserExclusive = true },
            new() { id = 2, value = 5, currency = "$" }, new() { id = 3, value = 10, currency = "$" },
            new() { id = 4, value = 25, currency = "$" }, new() { id = 5, value = 50, currency = "$" },
            new() { id = 6, value = 100, currency = "$" },
        ];

        public Promise<CashGoods[]?> RedeemGoods() => Promise<CashGoods[]?>.Resolved(Offers);

        /// <summary>
        /// The rate improves with the amount: 1000, 1100, then 1200 per unit paid.
        /// </summary>
        public Promise<ExchangeGoods[]?> ExchangeGoods() => Promise<ExchangeGoods[]?>.Resolved(
        [
            new() { id = 1, fromType = 0, fromAmount = 0.5, toType = 1, toAmount = 500 },
            new() { id = 2, fromType = 0, fromAmount = 1, toType = 1, toAmount = 1100 },
            new() { id = 3, fromType = 0, fromAmount = 2, toType = 1, toAmount = 2400 },
        ]);
        public Promise<(bool ok, int code)> Exchange(int goodsId) => new();
        /// <summary>
        /// Left pending like Exchange, so a submitted form gets neither a success nor an error
        /// code.
        /// </summary>
        public Promise<(int code, CashGoodsRedeemRecord? record)> Redeem(int goodsId, string orderId, int payType,
            string payAccount, string realName, string email, string phone) => new();
        private static readonly string[] Names = ["Corvin", "Juniper", "Ada", "Mika", "Rowan", "Sol", "Tamsin", "Yuki"];

        /// <summary>
        /// Ignores limit and cursor, so each call gives the same eight records, one per name. Index
        /// 3, for example, gives id 97, showId 1003, US, 12.75, payType 1 and createTime 3, which
        /// RecordAge shows as two days old. The total is a fixed figure, not the sum of the
        /// records.
        /// </summary>
        public Promise<(double totalAmount, CashGoodsRedeemRecord[]? records)> Winners(int limit, long cursor) =>
            Promise<(double, CashGoodsRedeemRecord[]?)>.Resolved((12480.75, [.. Names.Select((n, i) => new CashGoodsRedeemRecord
            {
                id = 100 - i, showId = 1000 + i, userName = n, country = i % 3 == 0 ? "US" : i % 3 == 1 ? "JP" : "CA",
                value = i % 2 == 0 ? 5 : 12.75, payType = i % 2, createTime = i,
            })]));
    }
}
