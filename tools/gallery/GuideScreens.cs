using NetLayer.Logic;
using NetLayer.Tallory;
using Tallory.Economy.Seams;
using Tallory.Guide;
using Tallory.Start;
using Tallory.Theme;

namespace Tallory.Gallery;

/// <summary>The first match's screens and hints, with a new player of 300 tickets.</summary>
public static class GuideScreens
{
    /// <summary>Frames until the intro has typed itself out and its hint shows.</summary>
    public const int TypedFrames = 60 * 15;
    private const int LongestIntro = 120;
    /// <summary>Seconds from the start at which the found picture's player taps, once every language is typed.</summary>
    private const float TapAfter = 14;

    /// <summary>A ticket session as the BATTLE page lists it.</summary>
    private static readonly NetLayer.Tallory.Game Session = new()
    {
        id = 11,
        type = 0,
        session = 1,
        sequence = 1,
        playerCount = 2,
        costType = 1,
        cost = 15,
        title = "Bingo Duel",
        prizePool = [new PrizePool { minRank = 1, maxRank = 1, vcoin = 1, amount = 27, star = 5 }],
        extra = new Dictionary<string, object?> { ["cardCount"] = 1 },
    };

    public static IReadOnlyList<GalleryScreen> All { get; } =
    [
        new("guide-intro", r => Show(r, () => UIMgr.GetView<SingleMatchingGuide>().Open(GuideSession.Build())), 60 * 3),
        new("guide-intro-typed", r => Show(r, () => Matching(tap: false)), TypedFrames),
        new("guide-found", r => Show(r, () => Matching(tap: true)), TypedFrames + 90),
        new("guide-settle", r => Show(r, () => UIMgr.GetView<SingleSettleNewGuide>().Open(GuideSession.Build(), 1_725L * 1_000_000_000)), 150),
        new("guide-battle-hint", r => Show(r, () => BattleHint(r)), 60),
        new("guide-info-hint", r => Show(r, () =>
        {
            UIMgr.GetView<Battle.BattleInfoView>().Open(Session);
            UIMgr.GetView<BattleInfoGuide>().Open();
        }), 60 * 3),
    ];

    /// <summary>
    /// The matching screen, opened later for a shorter welcome so that every language reaches the typed state at the
    /// same frame; with <paramref name="tap"/> the player taps as soon as it is typed.
    /// </summary>
    private static void Matching(bool tap)
    {
        var text = ConfigMgr.Instance.GetMessage("guide_tips");
        var view = UIMgr.GetView<SingleMatchingGuide>();
        var delay = (LongestIntro - text.Length) * SingleMatchingGuide.CharSeconds;
        UIMgr.Instance.WaitForSeconds(delay, () =>
        {
            view.Open(GuideSession.Build());
            if (tap) UIMgr.Instance.StartRoutine(TapWhenTyped(view, Time.Real + TapAfter - delay));
        });
    }

    private static IEnumerator<object?> TapWhenTyped(SingleMatchingGuide view, float at)
    {
        yield return null;
        while (view.Typing || Time.Real < at) yield return null;
        var mask = view.Find<UIButton>("Mask")!;
        mask.onClick?.Invoke(mask);
    }

    /// <summary>The BATTLE page with two ticket sessions, its hint pointing at the first.</summary>
    private static void BattleHint(Runtime r)
    {
        Battle.BattleModel.Instance.CacheAllSession(Battle.BattleModel.TicketFirst,
            [Session, new() { id = 12, type = 0, session = 1, sequence = 2, playerCount = 5, costType = 1, cost = 40, title = "Bingo Cup",
                prizePool = [new PrizePool { minRank = 1, maxRank = 1, vcoin = 1, amount = 90, star = 20 }] }]);
        Battle.BattleControl.Instance.bCacheAllSession = true;
        GameModel.Instance.SelectedGameType = GameModel.Bingo;
        var host = new Node("Page", UIMgr.Instance.MainCanvas);
        host.Rect.Stretch();
        Pieces.Backdrop(host);
        var page = new Battle.BattlePanel();
        page.Create(host, Node.Instantiate(r.Assets.LoadTemplate(Battle.BattleTemplates.PagePath)!, host), Battle.BattleTemplates.PagePath);
        page.m_gameType = GameModel.Bingo;
        page.ShowBanner();
        page.OnGameList();
        var hint = UIMgr.GetView<BattlePanelGuide>();
        hint.Open();
        UIMgr.Instance.WaitForFrame(() =>
        {
            hint.Aim(host.GetChild(host.ChildCount - 1).Find(Battle.BattleTemplates.Grid + "/ticket/Viewport")!.GetChild(1).Rect);
            hint.Focus(null);
        });
    }

    private static void Show(Runtime r, Action open)
    {
        ShellTemplates.Install(r.Assets);
        MatchWiring.Install(r.Assets);
        MatchResults.Install(r.Assets);
        GuideWiring.Install(r.Assets);
        Tallory.Economy.Views.EconomyTemplates.Install(r.Assets);
        EconomyServers.Instance.Activities.Set(new QuietActivities());
        var links = ShellLinks.Instance;
        links.CurrentPlayer.Set(() => new EconomyPlayer(10428, 300, 0));
        links.Upload.Set((_, _, _) => { });
        links.UploadSensor.Set((_, _) => { });
        links.RegisterPlayerView.Set((_, _) => { });
        links.GuideFinished.Set(() => false);
        GameModel.Instance.MainPlayerInfo = new PlayerInfo(new GameUserInfo
        {
            showId = 10428,
            nickName = "Corvin",
            country = "us",
            assets = [new VcoinAsset { type = 1, amount = 300 }],
        }, false);
        var canvas = r.Scenes.Active.Add(new Node("Canvas"));
        canvas.Rect.Stretch();
        Pieces.Backdrop(canvas);
        open();
    }

    /// <summary>A reward service that never answers: the gallery only shows what the screens do before the answer.</summary>
    private sealed class QuietActivities : IActivityService
    {
        public Promise<(int code, ActivityDetail[]? activities)> List(long showId, bool indicator) => new();
        public Promise<(int code, ActivityResult? result)> Draw(int[] ids, long showId, bool indicator, bool settled) => new();
        public Promise<int> Claim(long playId, long showId, bool indicator, bool settled) => new();
    }
}
