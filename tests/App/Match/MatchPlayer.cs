using Tallory.Battle;
using Tallory.Guide;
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

    /// <summary>Into the lobby as a player who has had the first match already.</summary>
    public MatchPlayer InLobby()
    {
        Run.InLobby().PastFirstStart();
        Assert.False(Run.IsOpen<SingleMatchingGuide>());
        return ClosePopups();
    }

    /// <summary>The first card of a list that is not locked, and its session.</summary>
    public (string Card, NetLayer.Tallory.Game Session) OpenCard(string list)
    {
        var port = Run.H.Get(Cards + list + "/Viewport");
        var kind = list == "ticket" ? 1 : 0;
        for (var i = 1; i < port.ChildCount; i++)
        {
            var card = port.GetChild(i);
            if (card.ActiveSelf && !card.Find("lock")!.ActiveSelf) return (card.Name, CardSession(kind, i - 1));
        }
        throw new InvalidOperationException("every card of the list is locked");
    }

    public MatchPlayer ClosePopups()
    {
        Run.ClosePopups();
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
        try
        {
            Run.Until(condition, what);
        }
        catch (TimeoutException)
        {
            Run.H.Screenshot(Path.Combine(Path.GetTempPath(), "road-timeout.png"));
            throw;
        }
        return this;
    }
}
