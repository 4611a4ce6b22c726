/*
 * Pairs each match screen's name with an action that opens it and a number of frames to run before
 * the picture is taken. Each action goes through Show, which sets switches, installs templates and
 * links and creates the player, and only then runs the opening code. Screens that need the page
 * behind them call Battle first and open their dialog after it, over the page. The samples all
 * come from Sessions and are picked by index, so its order matters to the entries here. No match
 * is requested: found rivals are put into the views by hand.
 */
using NetLayer.Tallory;
using Tallory.ABTest;
using Tallory.Battle;
using Tallory.Economy.Seams;
using Tallory.Theme;
using Session = NetLayer.Tallory.Game;

namespace Tallory.Gallery;

/// <summary>The match road's screens: the BATTLE page, the session details, the lock dialogs and the matchmaking.</summary>
public static class MatchScreens
{
    /// <summary>
    /// Used for both the linked player and MainPlayerInfo in Show, so the two describe one player.
    /// </summary>
    public const long Me = 10428;

    public static IReadOnlyList<GalleryScreen> All { get; } =
    [
        new("battle", r => Show(r, () => Battle(r, GameModel.Bingo)), 90),
        new("battle-locks", r => Show(r, () =>
        {
            // Both switches are set before Battle, so they are already in force when the page is
            // built and its list filled.
            SessionLockABTest.Instance.bSwitch = true;
            Tallory.Store.LobbyPrefsMgr.Instance.HasHighTicketEventLock = true;
            Battle(r, 1);
        }), 90),
        new("battle-info", r => Show(r, () => UIMgr.GetView<BattleInfoView>().Open(Sessions[1])), 60),
        new("battle-locked", r => Show(r, () =>
        {
            Battle(r, 1);
            UIMgr.GetView<EventLockedDialog>().Open(ConfigMgr.Instance.GetMessage("finish_8"));
        }), 60),
        new("battle-unlock", r => Show(r, () =>
        {
            Battle(r, 1);
            // Indexes 5 and 3 are ids 6 and 4: a cash cup for 1 and a ticket duel for 100, so the
            // dialog shows one of each currency. The callback is empty because nothing follows in
            // a still picture.
            UIMgr.GetView<EventUnlockDialog>().Open([Sessions[5], Sessions[3]], () => { });
        }), 60),
        new("battle-howto", r => Show(r, () =>
        {
            Battle(r, 1);
            UIMgr.GetView<HowToBattleDialog>().Open(null);
        }), 60),
        new("match-single", r => Show(r, () => UIMgr.GetView<SingleMatchView>().Open(Sessions[0], null)), 60),
        new("match-single-found", r => Show(r, () =>
        {
            // The view is opened first and then given its rival, which is the only difference from
            // match-single.
            var view = UIMgr.GetView<SingleMatchView>();
            view.Open(Sessions[0], null);
            view.ShowOtherInfo(new PlayerInfo(Rival(1000003, "Juniper (robot)"), true));
        }), 60),
        new("match-multi", r => Show(r, () => UIMgr.GetView<MultiMatchView>().Open(Sessions[2], null)), 60),
        new("match-multi-found", r => Show(r, () =>
        {
            var view = UIMgr.GetView<MultiMatchView>();
            view.Open(Sessions[2], null);
            // Sessions[2] is for five players, but only two rivals are filled in, so the picture
            // shows a search still under way.
            view.opList[0].ShowInfo(new PlayerInfo(Rival(1000001, "Ada (robot)"), true));
            view.opList[1].ShowInfo(new PlayerInfo(Rival(1000005, "Sol (robot)"), true));
        }), 60),
    ];

    /// <summary>
    /// Avatar and country follow from the id, so a rival looks the same in each run. For 1000003
    /// the remainder by 8 is 3, giving avatar_robot_4, and the odd id gives "mx". The avatar number
    /// stays within 1 to 8 for positive ids.
    /// </summary>
    private static GameUserInfo Rival(long id, string name) =>
        new() { showId = id, nickName = name, avatar = $"avatar_robot_{id % 8 + 1}", country = id % 2 == 0 ? "jp" : "mx" };

    /// <summary>
    /// Covers a single rank, with both ends of the range equal. A prize shared by several ranks,
    /// such as 4 to 5 in the Twenty-One Cup, has to be written out in full.
    /// </summary>
    private static PrizePool Prize(int rank, int vcoin, double amount, int star) =>
        new() { minRank = rank, maxRank = rank, vcoin = vcoin, amount = amount, star = star };

    /// <summary>
    /// Builds a new array at each read, so a change made to one screen's sessions does not reach
    /// the next. Entry i has id i + 1, and the screens above pick by index; inserting or reordering
    /// entries changes what they show. In each entry the prizes' vcoin equals costType: 1 for
    /// ticket sessions, 0 for cash ones.
    /// </summary>
    private static Session[] Sessions =>
    [
        new() { id = 1, type = 1, session = 1, sequence = 1, playerCount = 2, costType = 1, cost = 10, title = "Twenty-One Duel",
            prizePool = [Prize(1, 1, 18, 10), Prize(2, 1, 0, 2)] },
        new() { id = 2, type = 1, session = 1, sequence = 2, playerCount = 5, costType = 1, cost = 25, title = "Twenty-One Cup",
            prizePool = [Prize(1, 1, 60, 20), Prize(2, 1, 30, 12), Prize(3, 1, 15, 8), new PrizePool { minRank = 4, maxRank = 5, vcoin = 1, amount = 0, star = 3 }] },
        new() { id = 3, type = 0, session = 1, sequence = 3, playerCount = 5, costType = 1, cost = 20, title = "Bingo 5-Player Cup",
            prizePool = [Prize(1, 1, 48, 20), Prize(2, 1, 24, 12), Prize(3, 1, 12, 8)], extra = new() { ["cardCount"] = 2 } },
        new() { id = 4, type = 1, session = 1, sequence = 4, playerCount = 2, costType = 1, cost = 100, title = "Twenty-One High Roller",
            prizePool = [Prize(1, 1, 190, 25), Prize(2, 1, 0, 5)] },
        new() { id = 5, type = 1, session = 0, sequence = 5, playerCount = 2, costType = 0, cost = 0.5, title = "Twenty-One Cash Duel",
            prizePool = [Prize(1, 0, 0.9, 10), Prize(2, 0, 0, 2)] },
        new() { id = 6, type = 1, session = 0, sequence = 6, playerCount = 10, costType = 0, cost = 1, title = "Twenty-One Cash Cup",
            prizePool = [Prize(1, 0, 5, 30), Prize(2, 0, 2.5, 15), Prize(3, 0, 1, 10)] },
        new() { id = 7, type = 0, session = 1, sequence = 1, playerCount = 2, costType = 1, cost = 10, title = "Bingo Duel",
            prizePool = [Prize(1, 1, 18, 10), Prize(2, 1, 0, 2)], extra = new() { ["cardCount"] = 1 } },
        new() { id = 8, type = 0, session = 0, sequence = 2, playerCount = 4, costType = 0, cost = 0.7, title = "Bingo Cash Cup",
            prizePool = [Prize(1, 0, 1.6, 15), Prize(2, 0, 0.6, 8)], extra = new() { ["cardCount"] = 2 } },
    ];

    /// <summary>The BATTLE page of a game over the lobby's ground, filled from the sample sessions.</summary>
    private static void Battle(Runtime r, int gameType)
    {
        // Sessions, cache flag and selected game are in place before the page exists, so
        // OnGameList below can work from them without a fetch.
        BattleModel.Instance.CacheAllSession(BattleModel.TicketFirst, Sessions);
        BattleControl.Instance.bCacheAllSession = true;
        GameModel.Instance.SelectedGameType = gameType;
        var host = new Node("Page", UIMgr.Instance.MainCanvas);
        host.Rect.Stretch();
        Pieces.Backdrop(host);
        var page = new BattlePanel();
        page.Create(host, Node.Instantiate(r.Assets.LoadTemplate(BattleTemplates.PagePath)!, host), BattleTemplates.PagePath);
        // Must come after the page is created and before the two calls that fill it, which would
        // otherwise run with the field's default game type.
        page.m_gameType = gameType;
        page.ShowBanner();
        page.OnGameList();
    }

    /// <summary>
    /// Opening comes last because the screens rely on the templates, links and player set up here.
    /// </summary>
    private static void Show(Runtime r, Action open)
    {
        GiftCardABTest.Instance.bSwitch = true;
        Tallory.Start.ShellTemplates.Install(r.Assets);
        MatchWiring.Install(r.Assets);
        var links = ShellLinks.Instance;
        links.StoreSwitch.Set(() => (false, 0));
        // Repeats the balances of MainPlayerInfo below, 1250 tickets and 2.4 cash. Change both
        // together, or screens reading different sources will disagree.
        links.CurrentPlayer.Set(() => new EconomyPlayer(Me, 1250, 2.4));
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
