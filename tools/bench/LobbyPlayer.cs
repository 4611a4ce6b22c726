using Common.GameCore;
using Tallory.Battle;
using Tallory.Guide;
using static MainViewPage;

namespace Tallory.Bench;

/// <summary>
/// A player who knows the way through the lobby: past the first start, from a game's tile through its BATTLE page
/// and the session's details into a match that runs out its own clock, and back from the result. What the lobby
/// pops up on the way is closed by its own way-out button, or by the back key.
/// </summary>
public sealed class LobbyPlayer(AppWorld world)
{
    public const string GamesTab = "MainView/Panel/Bottom/toggles/toggle1";
    public const string RankTab = "MainView/Panel/Bottom/toggles/toggle3";
    private const string Tiles = "GamesPanel/Panel/Viewport/Content/items/";
    private const string TicketCards = "BattlePanel/Panel/scv/mask/grid/ticket/Viewport";

    /// <summary>The tiles of bingo, twenty-one, dice and solitaire, played in turn.</summary>
    public static readonly string[] GameTiles = ["item1", "item2", "item4", "item3"];

    private const float WelcomeWait = 2;
    private const float Patience = 30;

    /// <summary>The longest game is five minutes; its result may take a while longer to come.</summary>
    private const float MatchPatience = 600;

    private const int ClearRounds = 20;
    private const int Attempts = 6;

    /// <summary>Names of buttons that lead out of a pop-up, the likeliest first.</summary>
    private static readonly string[] WayOut = ["close", "back", "cancel", "later", "continue", "ok", "collect", "claim", "confirm"];

    /// <summary>The layers that pop-ups stand on, in front of the lobby.</summary>
    private static readonly EViewType[] PopUpLayers = [EViewType.SubDialog, EViewType.Middle, EViewType.Dialog, EViewType.Guide];

    public int Played { get; private set; }

    /// <summary>Into the lobby as a player who has had the first match already.</summary>
    public void InLobby()
    {
        world.Until(() => AppWorld.IsOpen<MainView>() && world.H.Runtime.Scenes.ActiveName == AppEntry.GameScene, 60, "the lobby");
        for (var waited = 0f; !AppWorld.IsOpen<How2PlayDialog>() && !AppWorld.IsOpen<SingleMatchingGuide>() && waited < WelcomeWait; waited += 0.25f)
            world.Seconds(0.25f);
        if (GuideModel.Instance.Running) GuideModel.Instance.FinishBingo(GuideSwitch.Done, preSave: false);
        if (AppWorld.IsOpen<SingleMatchingGuide>()) UIMgr.GetView<SingleMatchingGuide>().Close();
        world.Seconds(0.5f);
        ClearPopUps();
    }

    /// <summary>Closes pop-ups until the lobby stands with nothing in front for a second and a half.</summary>
    public void ClearPopUps()
    {
        var quiet = 0;
        for (var round = 0; round < ClearRounds && quiet < 2; round++)
        {
            world.Seconds(0.75f);
            if (InFront() is not { } front)
            {
                quiet++;
                continue;
            }
            quiet = 0;
            var buttons = Tappable().Where(n => IsBelow(n, front)).ToList();
            // A way-out button first; else, in turns, a tap on what is in front ("tap to go on") and the back key.
            var button = WayOut.Select(w => buttons.LastOrDefault(n => n.Name.Contains(w, StringComparison.OrdinalIgnoreCase)))
                .FirstOrDefault(n => n is not null) ?? (round % 2 == 1 ? buttons.LastOrDefault() : null);
            if (button is not null) world.Tap(button);
            else world.Back();
        }
    }

    /// <summary>The pop-up in front of the others, if any.</summary>
    private static Node? InFront() => PopUpLayers.Reverse().Select(t => UIMgr.GetLast(t)?.root).FirstOrDefault(r => r is not null);

    private static Node? Named(Node? root, string name)
    {
        if (root is null || root.Name == name) return root;
        return root.Children.Select(c => Named(c, name)).FirstOrDefault(n => n is not null);
    }

    private static bool IsBelow(Node node, Node root)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n == root) return true;
        return false;
    }

    /// <summary>One match of the game behind the tile, from the lobby to its result screen and back to the lobby.</summary>
    public void PlayMatch(string tile)
    {
        // What the lobby pops up may take the tap; the player closes it and taps again.
        for (var attempt = 0; !OnBattlePage(); attempt++)
        {
            if (attempt == Attempts) throw Stuck($"the BATTLE page of {tile}");
            ClearPopUps();
            if (world.H.Find(Tiles + tile + "/icon") is not { ActiveInHierarchy: true } icon || !Reached(icon))
            {
                world.Tap(GamesTab);
                world.Seconds(1);
                continue;
            }
            world.Tap(icon);
            for (var frame = 0; frame < Patience * AppWorld.FramesPerSecond && !OnBattlePage(); frame++) world.Step();
        }
        world.Seconds(1);
        ClearPopUps();
        world.Tap(FirstOpenCard() ?? throw new InvalidOperationException("Every card of the BATTLE page is locked"));
        world.Until(AppWorld.IsOpen<BattleInfoView>, Patience, "the session's details");
        world.Seconds(0.5f);
        world.Tap("BattleInfoView/Panel/btn_play");
        world.Until(InResult, MatchPatience, "the result screen");
        world.Seconds(2);
        // What the result pays may pop up over it, even after Back was pressed; each is closed, and Back pressed again.
        for (var attempt = 0; InResult(); attempt++)
        {
            if (attempt == Attempts) throw Stuck("the lobby after the result screen");
            ClearPopUps();
            if (InResult() && Named(ResultScreen().root, "Back2Games") is { ActiveInHierarchy: true } back) world.Tap(back);
            world.Seconds(1);
        }
        Played++;
    }

    /// <summary>A failure that says where the player got stuck, with a picture of it beside the temporary files.</summary>
    private TimeoutException Stuck(string what)
    {
        var picture = Path.Combine(Path.GetTempPath(), "tallory-bench-stuck.png");
        world.H.Screenshot(picture);
        return new TimeoutException($"Not reached after {Played} matches: {what} (open: {AppWorld.OpenViews()}; picture {picture})");
    }

    private bool OnBattlePage() => UIMgr.GetView<MainView>().Current == PageType.BATTLE
        && BattleModel.Instance.AllGameSession.Length > 0 && FirstOpenCard() is not null;

    /// <summary>The result screen open now: the one of two players, or the one of more.</summary>
    private static MultiSettlementNew ResultScreen() =>
        AppWorld.IsOpen<SingleSettlementNew>() ? UIMgr.GetView<SingleSettlementNew>() : UIMgr.GetView<MultiSettlementNew>();

    private static bool InResult() => AppWorld.IsOpen<SingleSettlementNew>() || AppWorld.IsOpen<MultiSettlementNew>();

    private Node? FirstOpenCard()
    {
        if (world.H.Find(TicketCards) is not { } port) return null;
        for (var i = 1; i < port.ChildCount; i++)
        {
            var card = port.GetChild(i);
            if (card.ActiveSelf && card.Find("lock") is { ActiveSelf: false }) return card;
        }
        return null;
    }

    /// <summary>What a finger would reach now: active nodes that take a tap and are the first hit at their centre.</summary>
    private List<Node> Tappable()
    {
        var runtime = world.H.Runtime;
        var found = new List<Node>();
        foreach (var root in runtime.Scenes.Active.Roots.Concat(runtime.Scenes.Persistent.Roots)) Collect(root, found);
        return found.Where(Reached).ToList();
    }

    private static void Collect(Node node, List<Node> found)
    {
        if (!node.ActiveInHierarchy) return;
        if (node.Components.Any(c => c is IPointerClickHandler or IPointerDownHandler && c.Enabled)) found.Add(node);
        foreach (var child in node.Children) Collect(child, found);
    }

    private bool Reached(Node node)
    {
        var centre = Harness.Headless.CentreOf(node);
        if (centre.X < 0 || centre.Y < 0 || centre.X > Screen.DesignSize.X || centre.Y > Screen.DesignSize.Y) return false;
        for (var n = world.H.Runtime.Renderer.Raycast(centre)?.Node; n is not null; n = n.Parent)
            if (n == node) return true;
        return false;
    }
}
