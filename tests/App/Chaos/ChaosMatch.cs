using Tallory.Battle;
using static MainViewPage;

namespace Tallory.App.Tests.Chaos;

/// <summary>
/// After the chaos a player must still be able to play: from the lobby, a game's tile, its BATTLE page, the first
/// card that can be played, Play, and the game left to run out its own clock up to its result screen.
/// </summary>
public static class ChaosMatch
{
    private const string Tiles = "GamesPanel/Panel/Viewport/Content/items/";
    private const string Cards = "BattlePanel/Panel/scv/mask/grid/ticket/Viewport";
    private const int FramesPerSecond = 60;

    /// <summary>Plays one match; <paramref name="clear"/> closes what the lobby pops up on the way.</summary>
    public static void Play(ChaosWorld world, Action clear)
    {
        var h = world.Client;
        // What the lobby pops up may take the tap; the player closes it and taps again.
        for (var attempt = 0; !OnBattlePage(h); attempt++)
        {
            Assert.True(attempt < Attempts, $"Not reached after the chaos: the BATTLE page (open: {ShellRun.OpenViews()})");
            clear();
            if (h.Find(Tiles + "item1/icon") is not { ActiveInHierarchy: true }) h.Tap("MainView/Panel/Bottom/toggles/toggle1");
            world.Steps(FramesPerSecond);
            if (h.Find(Tiles + "item1/icon") is { ActiveInHierarchy: true } tile) h.Tap(tile);
            for (var frame = 0; frame < 10 * FramesPerSecond && !OnBattlePage(h); frame++) world.Step();
        }
        world.Steps(FramesPerSecond);
        clear();
        h.Tap(FirstOpenCard(h)!);
        Until(world, () => UIMgr.GetState<BattleInfoView>() == EViewState.Open, 30, "the session details");
        world.Steps(FramesPerSecond);
        h.Tap("BattleInfoView/Panel/btn_play");
        Until(world, () => UIMgr.GetState<SingleSettlementNew>() == EViewState.Open || UIMgr.GetState<MultiSettlementNew>() == EViewState.Open
            || UIMgr.GetState<Guide.SingleSettleNewGuide>() == EViewState.Open, 600, "the result screen");
    }

    private const int Attempts = 6;

    private static bool OnBattlePage(Headless h) =>
        UIMgr.GetView<MainView>().Current == PageType.BATTLE && BattleModel.Instance.AllGameSession.Length > 0 && FirstOpenCard(h) is not null;

    private static Node? FirstOpenCard(Headless h)
    {
        if (h.Find(Cards) is not { } port) return null;
        for (var i = 1; i < port.ChildCount; i++)
        {
            var card = port.GetChild(i);
            if (card.ActiveSelf && card.Find("lock") is { ActiveSelf: false }) return card;
        }
        return null;
    }

    private static void Until(ChaosWorld world, Func<bool> done, int seconds, string what)
    {
        for (var frame = 0; !done(); frame++)
        {
            Assert.True(frame < seconds * FramesPerSecond, $"Not reached after the chaos: {what} (open: {ShellRun.OpenViews()})");
            world.Step();
        }
    }
}
