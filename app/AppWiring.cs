using System.Globalization;
using Tallory.ABTest;
using Tallory.Economy.Seams;
using Tallory.Economy.Views;
using Tallory.Login;
using Tallory.Lottery;
using Tallory.Server;
using Tallory.Shop;
using Tallory.Start;
using Tallory.Tasks;
using Tallory.UI;
using Tallory.Withdraw;
using static MainViewPage;

namespace Tallory;

/// <summary>
/// Connects the economy to the shell once at start-up: its templates, the WITHDRAW page, the lobby's shop and
/// free-ticket buttons, paid-but-undelivered purchases, and every link of the economy the lobby can reach. The
/// match road's links (entry-fee check, chests, guide) stay unset until the match road is built: nothing in the
/// lobby reaches them yet.
/// </summary>
public static class AppWiring
{
    public const string RemoveAdsEntrance = "home";
    public const string RecordFormat = "yyyy-MM-dd HH:mm";

    public static void Install(Assets assets)
    {
        EconomyTemplates.Install(assets);
        MatchResults.Install(assets);
        TaskWiring.Install(assets);
        LobbyPages.Instance.Register(PageType.WITHDRAW, UnbuiltPage.TemplatePath, () => new WithdrawPanel());

        var seams = LobbySeams.Instance;
        seams.OpenShop = () => UIMgr.GetView<ShopView>().Open();
        seams.OpenFreeTickets = ClaimFreeTickets;
        seams.OpenRemoveAds = () => UIMgr.GetView<RemoveAdsDialog>().Open(RemoveAdsEntrance);
        GamesPanel.FreeTickets = () => (LotteryModel.Instance.FreeTicketsMaxTimes, LotteryModel.Instance.FreeTicketsClaimTimesToday);
        PayReset.Instance.Deliverer = id => ShopControl.Instance.OnPayReset(id);
        LinkShell(ShellLinks.Instance);
        MatchWiring.Install(assets);
        Guide.GuideWiring.Install(assets);
    }

    /// <summary>The reward-activity and hub clients, once the server manager has built its clients.</summary>
    public static void LinkServers(ServerMgr servers)
    {
        EconomyServers.Instance.Activities.Set(new ActivityWebService(servers.lotteryApi!));
        EconomyServers.Instance.Hub.Set(new HubEconomyWebService(servers.gameApi!));
        MatchResults.LinkServers();
        TaskWiring.Link();
        Guide.GuideWiring.LinkLogin();
    }

    /// <summary>The free tickets: the activities are fetched when not yet known, then one claim is drawn.</summary>
    private static void ClaimFreeTickets() => LotteryControl.Instance.RequestActivity(usable =>
    {
        if (usable) LotteryControl.Instance.RewardTicket(false, null);
    }, false);

    private static void LinkShell(ShellLinks l)
    {
        l.CurrentPlayer.Set(() => GameModel.Instance.MainPlayerInfo is { } p
            ? new EconomyPlayer(p.Id, p.TicketCount, p.Cash)
            : new EconomyPlayer(0, 0, 0));
        l.Pay.Set(AppToHost.Pay);
        l.WatchVideo.Set((tab, _, _, watched) => Utils.WatchVideo(watched, tab));
        l.RefreshUserInfo.Set(RefreshUserInfo);
        // The lobby has no out-of-funds dialog of its own yet: the offer it makes is the free tickets.
        l.OpenOutOfFunds.Set(ClaimFreeTickets);
        l.StoreSwitch.Set(() => (StoreABTest.Instance.bSwitch, StoreABTest.Instance.ticketLimit));
        l.OpenAuthorizationDialog.Set((kind, button) => UIMgr.GetView<AuthorizationDialog>().Open((FailedType)kind, button));
        l.Upload.Set((op, entrance, tab) => Common.AppFace.Instance.Upload(op, entrance, tab, "", ""));
        l.UploadFunnel.Set((name, tab) => Common.AppFace.Instance.Upload(name, "", tab, "", ""));
        l.UploadSensor.Set(AppToHost.UpLoadCustomSensorData);
        l.PlayFullAd.Set(AppToHost.PlayFullAd);
        l.PlayClaimAd.Set(entrance => AppToHost.PlayClaimAd(0, entrance));
        l.ProductDetails.Set((ids, sub) => sub ? AppToHost.GetSubscribePriceByProductId(ids) : AppToHost.GetPriceByProductId(ids));
        l.Upload59.Set(AppToHost.Upload59);
        // The GAME page's carousel shows no offer banner yet, so there is nothing of it to refresh.
        l.RefreshBanners.Set(() => { });
        l.RegisterPlayerView.Set((view, on) =>
        {
            if (on) GameModel.Instance.RegisterDataUpdate(view);
            else GameModel.Instance.UnRegisterDataUpdate(view);
        });
        l.DiamondSwitch.Set(() => DiamondABTest.Instance.bSwitch);
        l.LoadPortrait.Set(LoadPortrait);
        l.RecordAge.Set(created =>
            DateTimeOffset.FromUnixTimeMilliseconds(created).ToLocalTime().ToString(RecordFormat, CultureInfo.InvariantCulture));
        l.OpenProfile.Set(showId => UIMgr.GetView<ProfileView>().Open(showId));
        l.WithdrawPageCurrent.Set(() =>
            UIMgr.GetState<MainView>() == EViewState.Open && UIMgr.GetView<MainView>().Current == PageType.WITHDRAW);
    }

    private static void RefreshUserInfo(bool indicator)
    {
        if (ServerMgr.Instance.gameApi is not { } api) return;
        api.GetUserInfo(null, indicator).Then(user => GameModel.Instance.MainPlayerInfo = new PlayerInfo(user, false));
    }

    /// <summary>Portraits load while the lobby frame is there; the cache drops the answer once it is gone.</summary>
    private static void LoadPortrait(string url, Action<Sprite?> arrived)
    {
        if (ServerMgr.Instance.RankCache is { } cache && UIMgr.GetView<MainView>().root is { } frame)
            cache.Get(frame, url).Then(arrived);
        else arrived(null);
    }
}
