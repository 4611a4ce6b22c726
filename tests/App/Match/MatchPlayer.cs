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

    public MatchPlayer InLobby()
    {
        Run.InLobby().Seconds(1);
        if (Run.IsOpen<How2PlayDialog>()) Run.H.Tap(UIMgr.GetView<How2PlayDialog>().root!.Find("Panel/Close")!);
        Run.Seconds(0.5f);
        return this;
    }

    public MatchPlayer ClosePopups()
    {
        foreach (var dialog in new Dialog[] { UIMgr.GetView<LimitPackDialog>(), UIMgr.GetView<StarterPackDialog>() })
        {
            if (UIMgr.GetState(dialog.GetType()) != EViewState.Open) continue;
            Run.H.Tap(dialog.root!.Find(PackDialogTemplate.Close)!);
            Run.Seconds(0.6f);
        }
        // Closing an offer leads to the free tickets, whose reward shows next.
        Run.Seconds(3);
        if (Run.IsOpen<Tallory.Lottery.DoubleRewardDialog>())
        {
            UIMgr.GetView<Tallory.Lottery.DoubleRewardDialog>().Close();
            Run.Seconds(1);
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
