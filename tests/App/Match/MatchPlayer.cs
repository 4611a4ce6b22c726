using Tallory.Battle;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Wallet;
using Tallory.Shop;
using static MainViewPage;

namespace Tallory.App.Tests.Match;

/// <summary>
/// A player walking the match road in the whole client against the stand-in: from a game's tile through the
/// BATTLE page and the session details into matchmaking and the game. Pop-ups the lobby offers are closed by
/// their own buttons, as a player would.
/// </summary>
internal sealed class MatchPlayer(ShellRun run)
{
    public const string Tiles = "GamesPanel/Panel/Viewport/Content/items/";
    public const string Cards = "BattlePanel/Panel/scv/mask/grid/";

    public ShellRun Run { get; } = run;

    public static long MyId => GameModel.Instance.MainPlayerInfo!.Id;

    public long Balance(Currency currency) =>
        Run.Servers.State.Database.Run(db => Ledger.Balance(db, Players.ByShowId(db, MyId)!.Id, currency));

    /// <summary>The ledger rows of this player whose reason starts so ("fee:", "prize:").</summary>
    public int Rows(string reason) =>
        Run.Servers.State.Database.Run(db => Ledger.Rows(db, Players.ByShowId(db, MyId)!.Id))
            .Count(r => r.Reason.StartsWith(reason, StringComparison.Ordinal));

    /// <summary>What the fees of this player's plays took, in whole units.</summary>
    public long FeesPaid(Currency currency) =>
        -Run.Servers.State.Database.Run(db => Ledger.Rows(db, Players.ByShowId(db, MyId)!.Id))
            .Where(r => r.Reason.StartsWith("fee:", StringComparison.Ordinal) && r.Currency == (long)currency).Sum(r => r.Delta);

    /// <summary>The session of a card on the BATTLE page: the list's sessions of the picked game in list order.</summary>
    public static NetLayer.Tallory.Game CardSession(int kind, int index) =>
        BattleModel.Instance.AllGameSession.Where(g => g.type == GameModel.Instance.SelectedGameType && g.session == kind)
            .OrderBy(g => g.sequence).ElementAt(index);

    public bool InResult => Run.IsOpen<SingleSettlementNew>() || Run.IsOpen<MultiSettlementNew>();

    public MatchPlayer ToResult() => Wait(() => InResult, "the result screen");

    /// <summary>Moves the servers' clock past every robot's finish and lets the client take in what follows.</summary>
    public MatchPlayer Later()
    {
        Run.ServerClock.Advance(TimeSpan.FromMinutes(20));
        Run.Seconds(2);
        return this;
    }

    public MatchPlayer InLobby()
    {
        Run.InLobby().Seconds(1);
        if (Run.IsOpen<How2PlayDialog>()) Run.H.Tap(UIMgr.GetView<How2PlayDialog>().root!.Find("Panel/Close")!);
        Run.Seconds(0.5f);
        return this;
    }

    /// <summary>Closes what the lobby pops up (offers, the free tickets they lead to, the daily tasks) until none is left.</summary>
    public MatchPlayer ClosePopups()
    {
        var quiet = 0;
        for (var round = 0; round < 12 && quiet < 2; round++)
        {
            Run.Seconds(1.5f);
            quiet++;
            // The daily board stands above the offers, so it goes first.
            if (Run.IsOpen<Tallory.UI.DailyTaskDialog>()) Run.H.Tap(UIMgr.GetView<Tallory.UI.DailyTaskDialog>().root!.Find("Panel/title/btn_close")!);
            else if (Run.IsOpen<Tallory.Lottery.DoubleRewardDialog>()) UIMgr.GetView<Tallory.Lottery.DoubleRewardDialog>().Close();
            else if (Run.IsOpen<LimitPackDialog>()) Run.H.Tap(UIMgr.GetView<LimitPackDialog>().root!.Find(PackDialogTemplate.Close)!);
            else if (Run.IsOpen<StarterPackDialog>()) Run.H.Tap(UIMgr.GetView<StarterPackDialog>().root!.Find(PackDialogTemplate.Close)!);
            else continue;
            // Closing an offer leads to the free tickets, whose reward takes a moment to show.
            quiet = 0;
        }
        return this;
    }

    /// <summary>Picks a game's tile and waits for its sessions on the BATTLE page.</summary>
    public MatchPlayer Battle(string tile)
    {
        Run.Tap(Tiles + tile + "/icon").Until(() => UIMgr.GetView<MainView>().Current == PageType.BATTLE, "the BATTLE page");
        Run.Until(() => BattleModel.Instance.AllGameSession.Length > 0, "the sessions").Seconds(1);
        return ClosePopups();
    }

    /// <summary>Opens a card's details and presses Play.</summary>
    public MatchPlayer Play(string list, string card)
    {
        Run.Tap(Cards + list + "/Viewport/" + card).Until(() => Run.IsOpen<BattleInfoView>(), "the session details").Seconds(0.5f);
        Run.Tap("BattleInfoView/Panel/btn_play");
        return this;
    }

    public MatchPlayer Matched() =>
        Wait(() => Run.IsOpen<SingleMatchView>() || Run.IsOpen<MultiMatchView>(), "the matchmaking");

    public MatchPlayer Wait(Func<bool> condition, string what)
    {
        Run.Until(condition, what);
        return this;
    }
}
