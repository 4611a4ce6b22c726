using Tallory.ABTest;
using Tallory.Data;
using Tallory.Economy.Seams;
using Tallory.Economy.Views;
using Tallory.Invite;
using Tallory.Login;
using Tallory.Lottery;
using Tallory.Raffle;
using Tallory.Server;
using Tallory.Shop;
using Tallory.Start;
using Tallory.Tasks;
using Tallory.Theme;
using Tallory.UI;
using Tallory.Withdraw;
using static MainViewPage;

namespace Tallory;

/// <summary>
/// Connects the economy to the shell once at start-up: its templates, the WITHDRAW page, the lobby's shop and
/// free-ticket buttons and out-of-funds offer, paid-but-undelivered purchases, every link of the economy the lobby can
/// reach, and what the match history asks of the raffle and the tasks. The match road installs its own links.
/// </summary>
public static class AppWiring
{
    public const string RemoveAdsEntrance = "home";

    public static void Install(Assets assets)
    {
        EconomyTemplates.Install(assets);
        MatchResults.Install(assets);
        TaskWiring.Install(assets);
        LobbyPages.Instance.Register(PageType.WITHDRAW, WithdrawPanel.TemplatePath, () => new WithdrawPanel());

        var seams = LobbySeams.Instance;
        seams.OpenShop = () => UIMgr.GetView<ShopView>().Open();
        seams.OpenRemoveAds = () => UIMgr.GetView<RemoveAdsDialog>().Open(RemoveAdsEntrance);
        LinkFreeTickets(FreeTicketSource.Instance);
        seams.StarterBanner = PlaceStarterBanner;
        seams.OnGamesPageShown += OnGamesPageShown;
        PayReset.Instance.Deliverer = id => ShopControl.Instance.OnPayReset(id);
        LinkShell(ShellLinks.Instance);
        LinkRaffle(assets);
        LinkInvite(assets);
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
        var login = LoginControl.Instance;
        login.onGameSignIn -= OnGameSignIn;
        login.onGameSignIn += OnGameSignIn;
        login.onBindingReward -= LotteryControl.Instance.RewardBindingAccountTicket;
        login.onBindingReward += LotteryControl.Instance.RewardBindingAccountTicket;
        LinkSignIn();
        Guide.GuideWiring.LinkLogin();
    }

    /// <summary>A sign-in that reports a new player offers the starter pack; one that reports a known player withdraws it.</summary>
    private static void OnGameSignIn(bool isNew) => ShopModel.Instance.ServerHasStarterPack = isNew;

    /// <summary>
    /// The GAME page's free-ticket counter and offers: the starter window starts at the first visit (before any offer counts it down), a
    /// passive offer may pop up, and the carousel shows or drops the offer panel.
    /// </summary>
    private static void OnGamesPageShown()
    {
        ShopModel.Instance.RefreshEnterTime();
        ShopControl.Instance.TryPopupStarterOrLimit();
        if (UIMgr.GetView<MainView>().GetViewPage(PageType.GAME) is GamesPanel games) games.UpdateBanner();
    }

    /// <summary>
    /// The offer banner is taller than the carousel, so it stands shrunk inside the carousel's gold slot, whose own
    /// card shows around it.
    /// </summary>
    private static Action PlaceStarterBanner(ItemScrollBanner carousel, Node slot)
    {
        var template = Runtime.Current.Assets.LoadTemplate(StarterBannerTemplate.Path)!;
        var node = Node.Instantiate(template, slot);
        var scale = slot.Rect.SizeDelta.Y / node.Rect.SizeDelta.Y;
        node.Rect.LocalScale = new Vector3(scale, scale, 1);
        if (node.GetComponent<Tallory.Theme.Slab>() is { } card) card.Enabled = false;
        var banner = node.AddComponent<StarterBanner>();
        banner.Init(carousel);
        ShopModel.Instance.LoadPrice(Tallory.Data.ShopCfg.All);
        return () =>
        {
            // The banner reports its showing only after the first match; until the match road says where the
            // player stands, the offer stays out of the carousel.
            if (!ShellLinks.Instance.GuideFinished.IsSet) return;
            var shop = ShopModel.Instance;
            shop.RefreshEnterTime();
            if (StoreABTest.Instance.bSwitch && (shop.HasStarterPack || shop.HasLimitPack)) banner.UpdateController();
            else banner.ClearController();
        };
    }

    /// <summary>The lobby's free tickets are the reward activities' free-ticket activity.</summary>
    private static void LinkFreeTickets(FreeTicketSource source)
    {
        var lottery = LotteryControl.Instance;
        source.HasActivity = () => lottery.HasTicketActivity;
        source.Amount = () => lottery.TicketForFree;
        source.Times = () => (LotteryModel.Instance.FreeTicketsMaxTimes, LotteryModel.Instance.FreeTicketsClaimTimesToday);
        source.Threshold = () => lottery.Threshold;
        source.ClearToday = () => LotteryModel.Instance.FreeTicketsClaimTimesToday = 0;
        source.Request = usable => lottery.RequestActivity(usable, false);
        source.Grant = (doubled, granted) => lottery.RewardTicket(doubled, (ok, _) => granted(ok));
        // The daily reset zeroes today's claims in the preferences; the counter hears of it too.
        TimedTaskMgr.Instance.onDayChanged += () => LotteryModel.Instance.DataUpdate(LotteryModel.FreeTicketsClaimCode);
    }

    private static void LinkShell(ShellLinks l)
    {
        l.CurrentPlayer.Set(() => GameModel.Instance.MainPlayerInfo is { } p
            ? new EconomyPlayer(p.Id, p.TicketCount, p.Cash)
            : new EconomyPlayer(0, 0, 0));
        l.Pay.Set(AppToHost.Pay);
        l.RestoreAll.Set(AppToHost.RestoreAll);
        l.WatchVideo.Set((tab, free, statisticsObject, watched) => Utils.WatchVideo(watched, tab, free, statisticsObject));
        l.RefreshUserInfo.Set(RefreshUserInfo);
        l.OpenOutOfFunds.Set(OutOfFunds.TryOpen);
        l.StoreSwitch.Set(() => (StoreABTest.Instance.bSwitch, StoreABTest.Instance.ticketLimit));
        l.OpenAuthorizationDialog.Set((kind, button) => UIMgr.GetView<AuthorizationDialog>().Open((FailedType)kind, button));
        l.Upload.Set((op, entrance, tab) => Common.AppFace.Instance.Upload(op, entrance, tab, "", ""));
        l.UploadFunnel.Set((name, tab) => Utils.UploadFunnelTimes(name, tab));
        l.UploadSensor.Set(AppToHost.UpLoadCustomSensorData);
        l.UploadUserSensor.Set((json, once) =>
        {
            if (once) AppToHost.UpLoadUserSensorDataOnce(json);
            else AppToHost.UpLoadUserSensorDataSet(json);
        });
        l.UploadUserIncrement.Set(AppToHost.UpLoadUserSensorDataIncrement);
        l.PlayFullAd.Set(AppToHost.PlayFullAd);
        l.PlayClaimAd.Set(entrance => AppToHost.PlayClaimAd(0, entrance));
        l.ProductDetails.Set((ids, sub) => sub ? AppToHost.GetSubscribePriceByProductId(ids) : AppToHost.GetPriceByProductId(ids));
        l.Upload59.Set(AppToHost.Upload59);
        l.RefreshBanners.Set(() =>
        {
            if (UIMgr.GetView<MainView>().GetViewPage(PageType.GAME) is GamesPanel games) games.UpdateBanner();
        });
        // The first-match guide belongs to the match road, which sets this link. Until it does, every player counts
        // as still in the guide, so no offer pops up by itself; the carousel and the shop still sell them.
        if (!l.GuideFinished.IsSet) l.GuideFinished.Set(() => false);
        l.RegisterPlayerView.Set((view, on) =>
        {
            if (on) GameModel.Instance.RegisterDataUpdate(view);
            else GameModel.Instance.UnRegisterDataUpdate(view);
        });
        l.DiamondSwitch.Set(() => DiamondABTest.Instance.bSwitch);
        l.LoadPortrait.Set(LoadPortrait);
        l.RecordAge.Set(created => RecordAge.Text(created, Time.UtcMilliseconds));
        l.OpenProfile.Set(showId => UIMgr.GetView<ProfileView>().Open(showId));
        l.LobbyDialogs.Set(() =>
        {
            RankControl.Instance.TryOpenRankSettlementDialog();
            FightRecord.FightRecordControl.Instance.OpenGameResultDialog();
        });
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

    /// <summary>The raffle: its screens, the lobby's raffle buttons, push 2001, the daily check and the help dialog.</summary>
    private static void LinkRaffle(Assets assets)
    {
        RaffleTemplates.Install(assets);
        LobbySeams.Instance.OpenRaffle = () => UIMgr.GetView<RaffleView>().Open();
        ShellLinks.Instance.OpenRaffleHelp.Set(() => RaffleControl.Instance.OpenHelp());
        var l = RaffleLinks.Instance;
        l.Api.Set(() => ServerMgr.Instance.inviteWebApi);
        l.Enabled.Set(() => GiftCardABTest.Instance.bSwitch && RaffleABTest.Instance.bSwitch);
        l.RefreshSeconds.Set(() => RaffleABTest.Instance.update_cd_time);
        l.AdBetsPerDay.Set(() => ConfigMgr.Instance.GetConfig<Data.GlobalCfg>(Data.GlobalCfg.TheRow)?.AdsBetTimesOneDay ?? 0);
        // A notice waits while a dialog stands over the lobby; the next page shown asks for it.
        l.LobbyIdle.Set(() => UIMgr.GetState<MainView>() == EViewState.Open && RaffleControl.NothingOver());
        // The lobby's dialog of pushed match results asks for a waiting raffle result before its own rows.
        l.ResultChain.Set(() => FightRecord.FightRecordControl.Instance.OpenGameResultDialog());
        l.Japanese.Set(() => Common.AppFace.Instance.GetLanguage() == Common.SystemLanguage.Japanese);
        Push.PushAppFace.Instance.onRaffleNotice += () => RaffleControl.Instance.ReceiveNotice();
        TimedTaskMgr.Instance.onDayChanged += () => RaffleControl.Instance.ReceiveNotice();
        var records = FightRecord.RecordLinks.Instance;
        records.RaffleHasNotice = () => RaffleControl.Instance.HasNotice;
        records.RequestRaffleResult = () => RaffleControl.Instance.RequestResult(false);
        records.RaffleNoticeOpen = () => UIMgr.GetState<RaffleNotice>() == EViewState.Open;
        records.RefreshActivityTasks = () => TaskControl.Instance.GetActivityTaskContent(false);
    }

    /// <summary>Invitations: the invite screen, the referral dialog, and the bind and status at sign-in.</summary>
    private static void LinkInvite(Assets assets)
    {
        InviteTemplates.Install(assets);
        var seams = LobbySeams.Instance;
        seams.OpenInvite = () => UIMgr.GetView<InviteView>().Open();
        seams.OpenReferral = () =>
        {
            if (InviteModel.Instance.IsInvited) UIMgr.GetView<AuthorizationDialog>().Open(FailedType.Invite, _ => { });
            else UIMgr.GetView<ReferralCodeDialog>().Open();
        };
        var l = InviteLinks.Instance;
        l.Api.Set(() => ServerMgr.Instance.inviteWebApi);
        l.CopyShareLink.Set(code => ServerMgr.Instance.OpenInviteDialog(code));
        l.ClipboardCode.Set(AppToHost.GetShareCodeByClip);
        l.UserProperties.Set(AppToHost.UpLoadUserSensorDataSet);
        l.PlaySound.Set(id => Common.GameCore.AudioMgr.Instance.PlayClipById(id));
    }

    /// <summary>A new player's clipboard code binds them to the inviter; every sign-in refreshes the invited status.</summary>
    private static void LinkSignIn()
    {
        var login = LoginControl.Instance;
        login.onNewPlayerShareCode += code => InviteControl.Instance.BindShareId(code, "auto_referral_result", false);
        login.onSignedIn += _ => InviteControl.Instance.GetInvitedStatus();
    }
}
