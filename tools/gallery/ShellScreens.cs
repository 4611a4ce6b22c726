/*
 * Sets up the shell's screens without a server, from the loading view and lobby variants to
 * dialogs opened over the lobby. Prepare installs the templates and a small host that answers from
 * a JSON table of switches; Lobby calls it, fills in a fixed player and goes to the games page.
 * Each entry runs one of these first and then adjusts models or opens views on top. The state
 * lives in singletons such as GameModel and HostLink, so the order matters: host and player must
 * be in place before the views that read them.
 */
using System.Text.Json.Nodes;
using Common;
using Common.GameCore;
using Tallory.HostStandIn;
using Tallory.Login;
using Tallory.Settings;
using Tallory.Start;
using Tallory.UI;

namespace Tallory.Gallery;

using NetLayer.Tallory;

/// <summary>The shell's screens, with a signed-in player and the host's default switches unless a screen says else.</summary>
public static class ShellScreens
{
    /// <summary>A host that only answers the A/B groups and the version.</summary>
    private sealed class GalleryHost(JsonObject groups) : IHostBridge
    {
        /// <summary>
        /// The group id must arrive as a boxed int, because the cast throws on a long or a string.
        /// It becomes an invariant decimal key, so 728 looks up "728" and returns that entry's JSON
        /// text. An id absent from the table gives an empty string, while an unknown method name
        /// gives null.
        /// </summary>
        public object? Invoke(string method, params object?[] args) => method switch
        {
            "GetABDataByIdBridge" => groups[((int)args[0]!).ToString(System.Globalization.CultureInfo.InvariantCulture)]?.ToJsonString() ?? "",
            "GetVersionCodeBridge" => StandInHost.VersionCode,
            _ => null,
        };

        /// <summary>
        /// The receiver is dropped, so this host never calls back into the app.
        /// </summary>
        public void Connect(IHostReceiver receiver) { }
    }

    public static IReadOnlyList<GalleryScreen> All { get; } =
    [
        new("loading", r =>
        {
            Prepare(r);
            // The promise is created inline and no reference is kept here, so nothing in this
            // entry completes it and the view has no finished load to react to.
            UIMgr.GetView<LoadingView>().Open(new Promise<bool>());
        }, 200),
        new("lobby", r => Lobby(r), 60),
        new("lobby_nocash", r => Lobby(r, Groups(("728", "switch", 0), ("737", "function_switch", 1))), 60),
        new("lobby_diamond", r => Lobby(r, Groups(("737", "function_switch", 1))), 60),
        new("lobby_store_off", r => Lobby(r, Groups(("1159", "shop_switch", 0))), 60),
        new("lobby_timer", r => LobbyOnBounty(r), 150),
        new("lobby_prop_bingo", r =>
        {
            Lobby(r);
            // Milliseconds since the Unix epoch, with the fraction cut off, the unit of the start
            // and end times below. The window runs from one day ago to three days ahead, so the
            // current moment lies inside it.
            var now = (long)(TimeMgr.Instance.NowTime - DateTime.UnixEpoch).TotalMilliseconds;
            GameModel.Instance.CrazyStartTime = now - DayMs;
            GameModel.Instance.CrazyEndTime = now + 3 * DayMs;
        }, 60),
        new("lobby_offer", r =>
        {
            AppWiring.Install(r.Assets);
            // Set before Lobby runs, so code that asks about the guide while the lobby opens
            // already gets true.
            Tallory.Economy.Seams.ShellLinks.Instance.GuideFinished.Set(() => true);
            Lobby(r);
            Tallory.Shop.ShopModel.Instance.ServerHasStarterPack = true;
            // Lobby has already opened the games page by now, so the starter pack flag set above
            // needs an explicit UpdateBanner before the banner is scrolled one step. The cast
            // requires the GAME page to be a GamesPanel.
            var games = (GamesPanel)UIMgr.GetView<MainView>().GetViewPage(MainViewPage.PageType.GAME)!;
            games.UpdateBanner();
            games.Find<ItemScrollBanner>("Panel/Viewport/Content/banner")!.ScrollNext();
        }, 60),
        new("out_of_funds", r =>
        {
            Lobby(r);
            // Both sources are delegates and must be replaced before TryOpen, which would
            // otherwise decide with the previous ones.
            FreeTicketSource.Instance.Amount = () => 300;
            FreeTicketSource.Instance.HasActivity = () => true;
            OutOfFunds.TryOpen();
        }, 60),
        new("out_of_funds_wait", r =>
        {
            Lobby(r);
            FreeTicketSource.Instance.Amount = () => 300;
            FreeTicketSource.Instance.HasActivity = () => true;
            // This claim time, 30 seconds in the past, is the only difference from the
            // out_of_funds entry, and it has to be set before TryOpen.
            OutOfFunds.m_lastClaimDateTime = TimeMgr.Instance.NowTime.AddSeconds(-30);
            OutOfFunds.TryOpen();
        }, 60),
        new("terms", r =>
        {
            Lobby(r);
            // The login view is opened first so that the terms come up over it.
            UIMgr.GetView<LoginView>().Open(LoginOpenType.LOGIN);
            UIMgr.GetView<TermDialog>().Open();
        }, 60),
        new("settings", r =>
        {
            Lobby(r);
            UIMgr.GetView<SettingDialog>().Open();
        }, 60),
        new("profile", r =>
        {
            Lobby(r);
            Profile();
        }, 60),
        new("login_error", r =>
        {
            Lobby(r);
            UIMgr.GetView<LoginErrorDialog>().Open(LoginErrorType.GAME, 1003);
        }, 60),
        new("net_error", r =>
        {
            Lobby(r);
            var config = ConfigMgr.Instance;
            UIMgr.GetView<Tallory.Server.NetErrorDialog>().Open(config.GetMessage("error"), config.GetMessage("game_error"),
                config.GetMessage("retry"));
        }, 60),
        new("how_to_play", r =>
        {
            Lobby(r);
            UIMgr.GetView<How2PlayDialog>().Open(null);
        }, 60),
        new("how_to_win", r =>
        {
            Lobby(r);
            UIMgr.GetView<HowToWinDialog>().Open(null);
        }, 60),
        new("rating", r =>
        {
            Lobby(r);
            UIMgr.GetView<Tallory.Rating.CommentDialog>().Open();
        }, 60),
        new("sign_in", r =>
        {
            Lobby(r);
            UIMgr.GetView<LoginView>().Open(LoginOpenType.LOGIN);
        }, 60),
        new("link_account", r =>
        {
            Lobby(r);
            UIMgr.GetView<LinkAccountDialog>().Open();
        }, 60),
        new("auth_failed", r =>
        {
            Lobby(r);
            UIMgr.GetView<AuthorizationDialog>().Open(FailedType.Authorization, null);
        }, 60),
        new("standin_social", r =>
        {
            Lobby(r);
            // The callback ignores its result, as in the store and video entries below; these
            // screens only show the sheet.
            UIMgr.GetView<SocialSheet>().Open("Google", _ => { });
        }, 60),
        new("standin_store", r =>
        {
            Lobby(r);
            UIMgr.GetView<PurchaseSheet>().Open("tallory_tickets_500", _ => { });
        }, 60),
        new("standin_video", r =>
        {
            Lobby(r);
            UIMgr.GetView<VideoSheet>().Open(5, _ => { });
        }, 60),
    ];

    /// <summary>
    /// 86,400,000. The factors are multiplied as int before widening to long, so a similar constant
    /// for 25 days or more would not compile without an L suffix.
    /// </summary>
    private const long DayMs = 24 * 60 * 60 * 1000;

    private static JsonObject Groups(params (string Id, string Key, int Value)[] changes)
    {
        var groups = StandInSettings.DefaultGroups();
        foreach (var (id, key, value) in changes) groups[id]![0]![key] = value;
        return groups;
    }

    private static void Prepare(Runtime r, JsonObject? groups = null)
    {
        ShellTemplates.Install(r.Assets);
        StandInTemplates.Install(r.Assets);
        r.Scenes.Register(AppEntry.GameScene, _ => { });
        // The host above reports this same constant as the current version, so the first-installed
        // version and the running one are equal.
        CommonPrefsMgr.Instance.VersionCodeForFirstInstall = StandInHost.VersionCode;
        // Switches are read through this host, so a screen's changed groups take effect only for
        // code that asks after this assignment.
        HostLink.Instance.Host = new GalleryHost(groups ?? StandInSettings.DefaultGroups());
    }

    private static void Lobby(Runtime r, JsonObject? groups = null)
    {
        Prepare(r, groups);
        GameModel.Instance.CurrentSeason = 12;
        // The player must exist before GoToPage below, which brings up the page that shows him.
        GameModel.Instance.MainPlayerInfo = new PlayerInfo(new GameUserInfo
        {
            showId = 10428,
            nickName = "Corvin",
            country = "us",
            star = 86,
            assets = [new VcoinAsset { type = 0, amount = 2.4 }, new VcoinAsset { type = 1, amount = 1250 }],
        }, false);
        MainView.GoToPage(MainViewPage.PageType.GAME);
    }

    /// <summary>
    /// A player a day old with the starter tasks open: the task bubble flies out, changes to the bounty's face with
    /// its countdown and comes back.
    /// </summary>
    private static void LobbyOnBounty(Runtime r)
    {
        // Lobby has to come first: it creates the MainPlayerInfo changed below and would replace
        // it if called later, and it opens the main view whose Column plays the animation.
        Lobby(r);
        var now = (long)(TimeMgr.Instance.NowTime - DateTime.UnixEpoch).TotalMilliseconds;
        GameModel.Instance.MainPlayerInfo!.CreateTime = now - DayMs;
        Tallory.Tasks.TaskModel.Instance.IsActivityOpen = true;
        UIMgr.GetView<MainView>().Column!.PlayFlyOutTask(false);
    }

    private static void Profile()
    {
        // Open is given the id and Fill then supplies the figures by hand, under the same id of
        // 10428. The recent results add up to ten games, 7 won, 2 lost and 1 drawn, so keep the
        // sum in mind when changing one of them.
        var view = UIMgr.GetView<ProfileView>();
        view.Open(10428);
        view.Fill(new GameUserData
        {
            showId = 10428,
            nickName = "Corvin",
            country = "jp",
            favoriteGames = new Dictionary<string, int> { ["0"] = 42, ["3"] = 17, ["2"] = 9, ["1"] = 4, ["4"] = 2 },
            recentGameWinCount = 7,
            recentGameLoseCount = 2,
            recentGameDrawCount = 1,
            gameWinCount = 64,
            gameWinStreakCount = 5,
        });
    }
}
