using System.Diagnostics;
using Common.GameCore;
using Tallory.Desktop;
using Tallory.LocalServer.Catalog;
using Tallory.Rank;
using static MainViewPage;

namespace Tallory.Bench;

/// <summary>
/// The leaderboard dragged up and down in the real window: the whole app against the stand-in, whose season has
/// many robots in it, so the RANK page lists as many rows as the servers ever list. Every frame from the tap on the
/// tab is drawn; the frames of the dragging are timed, from the frame's start until it is on screen.
/// </summary>
public sealed class RankScrollBench(GameWindow window)
{
    public const string Name = "rank-scroll";

    /// <summary>The RANK page as the app opens it, beside the gallery's screens.</summary>
    public const string OpenName = "rank-page (app)";

    /// <summary>More robots than the leaderboard lists, so the list is full.</summary>
    private const int Robots = 80;

    private const int Rows = 40;

    /// <summary>The frames in which a page counts as opening, as for the other screens.</summary>
    private const int OpeningFrames = 3;
    private const float Patience = 30;
    private const float SettleSeconds = 2;
    private const int Flicks = 12;
    private const int DragFrames = 30;
    private const int CoastFrames = 20;

    /// <summary>How far a finger moves in one flick, in canvas units.</summary>
    private const float Reach = 700;

    /// <summary>The list must have moved at least this far, or the dragging missed it and the figure means nothing.</summary>
    private const float Travel = 2000;

    /// <summary>Each frame's time while dragging, drawing included.</summary>
    public List<double> Times { get; } = [];

    /// <summary>The same frames without their drawing: what the app itself did.</summary>
    public List<double> StepTimes { get; } = [];

    public void Run()
    {
        var pixels = new Vector2(window.PixelWidth, window.PixelHeight);
        var shipped = CatalogFile.Shipped();
        var robots = Enumerable.Range(0, Robots)
            .Select(n => new Robot($"{shipped.Robots[n % shipped.Robots.Count].NickName} {n + 1}", shipped.Robots[n % shipped.Robots.Count].Country))
            .ToList();
        using var world = new AppWorld(pixels, shipped with { Robots = robots });
        var player = new LobbyPlayer(world);
        player.InLobby();
        world.AfterFrame = _ => Draw(world);
        Open(world);
        var page = (RankViewPanel)UIMgr.GetView<MainView>().GetViewPage(PageType.RANK)!;
        world.Until(() => UIMgr.GetView<MainView>().Current == PageType.RANK
            && page.GetViewHelper()?.m_rankScrollRect?.DataList.Count >= Rows, Patience, "the leaderboard");
        world.Seconds(SettleSeconds);
        player.ClearPopUps();

        var list = page.GetViewHelper()!.m_rankScrollRect!;
        var content = list.Node.GetComponent<ScrollView>()!.Content!;
        var centre = Harness.Headless.CentreOf(list.Node);
        var input = world.H.Runtime.Input;
        world.AfterFrame = null;
        float lowest = content.AnchoredY, highest = content.AnchoredY;
        for (var flick = 0; flick < Flicks; flick++)
        {
            // Half the flicks go one way down the list, the other half back up.
            var way = flick < Flicks / 2 ? 1 : -1;
            var from = centre - new Vector2(0, way * Reach / 2);
            input.PointerMove(from);
            input.PointerDown(from);
            Timed(world);
            for (var i = 1; i <= DragFrames; i++)
            {
                input.PointerMove(Vector2.Lerp(from, from + new Vector2(0, way * Reach), i / (float)DragFrames));
                Timed(world);
            }
            input.PointerUp(from + new Vector2(0, way * Reach));
            for (var i = 0; i < CoastFrames; i++) Timed(world);
            lowest = Math.Min(lowest, content.AnchoredY);
            highest = Math.Max(highest, content.AnchoredY);
        }
        if (highest - lowest < Travel)
            throw new InvalidOperationException($"The leaderboard moved only {highest - lowest:F0} units under the finger");
    }

    /// <summary>The longest frame of the RANK page's opening in the app, from the tap on its tab.</summary>
    public double OpenMs { get; private set; }

    /// <summary>Taps the RANK tab as a finger does, timing the frame of the press and those after the release.</summary>
    private void Open(AppWorld world)
    {
        var input = world.H.Runtime.Input;
        var tab = Harness.Headless.CentreOf(world.H.Get(LobbyPlayer.RankTab));
        input.PointerMove(tab);
        input.PointerDown(tab);
        Timed(world);
        input.PointerUp(tab);
        for (var i = 0; i < OpeningFrames; i++) Timed(world);
        OpenMs = Times.Max();
        Times.Clear();
        StepTimes.Clear();
    }

    /// <summary>One frame, timed without the wait for answers, which a window does not wait for.</summary>
    private void Timed(AppWorld world)
    {
        world.Settle();
        var start = Stopwatch.GetTimestamp();
        world.Step();
        StepTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        Draw(world);
        Times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    private void Draw(AppWorld world)
    {
        var pixels = new Vector2(window.PixelWidth, window.PixelHeight);
        var canvas = window.Surface.Begin((int)pixels.X, (int)pixels.Y);
        world.H.Runtime.Renderer.Draw(canvas);
        window.Surface.End();
        GameWindow.Present();
    }
}
