using Common.GameCore.MVC;

namespace Tallory.App.Tests.Chaos;

/// <summary>
/// A player who does something at random every moment: taps whatever can be tapped, drags, types, presses back,
/// waits, puts the app aside, lets the night pass, or kills the app or the servers. Each step is written to the
/// trace, so two runs of one seed can be compared.
/// </summary>
public sealed class ChaosPlayer(ChaosWorld world, int seed)
{
    private const int FramesPerSecond = 60;
    private const double TowardsGames = 0.35;

    /// <summary>Parts of the paths of the game tiles, the BATTLE page's cards and Play.</summary>
    private static readonly string[] GameWays = ["Content/items/", "scv/mask/grid/", "btn_play"];
    private readonly Random random = new(seed);

    public List<string> Trace { get; } = [];

    /// <summary>Every view that was open after some step, to see how far the random walks reach.</summary>
    public HashSet<string> Reached { get; } = [];
    public Dictionary<string, int> Counts { get; } = [];

    /// <summary>Kills and restarts are on only while the faults are.</summary>
    public bool Violent { get; set; } = true;

    /// <summary>Plays for the given seconds of frames (the night's jumps not counted).</summary>
    public async Task Play(double seconds)
    {
        var until = world.Frames + (long)(seconds * FramesPerSecond);
        while (world.Frames < until) await Act();
    }

    private async Task Act()
    {
        var roll = random.NextDouble();
        if (roll < 0.55) Tap();
        else if (roll < 0.63) Drag();
        else if (roll < 0.66) Type();
        else if (roll < 0.74) Do("back", () => world.Client.Back());
        else if (roll < 0.94) Wait(random.Next(10, 5 * FramesPerSecond));
        else if (roll < 0.97) Pause();
        else if (!Violent) Wait(FramesPerSecond);
        else if (roll < 0.98) Midnight();
        else if (roll < 0.995) RestartClient();
        else await RestartServers();
    }

    /// <summary>Every control that a tap at its middle would reach, in tree order.</summary>
    public static List<Node> Tappable(Headless h)
    {
        var found = new List<Node>();
        var roots = h.Runtime.Scenes.Active.Roots.Concat(h.Runtime.Scenes.Persistent.Roots).ToList();
        foreach (var root in roots) Collect(root, found);
        return found.Where(n => Reaches(h, n)).ToList();
    }

    private static void Collect(Node node, List<Node> found)
    {
        if (!node.ActiveInHierarchy) return;
        if (node.Components.Any(c => c is IPointerClickHandler or IPointerDownHandler && c.Enabled)) found.Add(node);
        foreach (var child in node.Children) Collect(child, found);
    }

    private static bool Reaches(Headless h, Node node)
    {
        var centre = Headless.CentreOf(node);
        if (centre.X < 0 || centre.Y < 0 || centre.X > Screen.DesignSize.X || centre.Y > Screen.DesignSize.Y) return false;
        var hit = h.Runtime.Renderer.Raycast(centre)?.Node;
        for (var n = hit; n is not null; n = n.Parent)
            if (n == node) return true;
        return false;
    }

    private void Tap()
    {
        var choices = Tappable(world.Client);
        if (choices.Count == 0)
        {
            Wait(FramesPerSecond / 2);
            return;
        }
        // Now and then the player heads for a game on purpose, so that every game gets played, not just met.
        var toGames = choices.Where(n => GameWays.Any(w => n.Path.Contains(w, StringComparison.Ordinal))).ToList();
        var node = toGames.Count > 0 && random.NextDouble() < TowardsGames ? toGames[random.Next(toGames.Count)]
            : choices[random.Next(choices.Count)];
        Do("tap " + node.Path, () => world.Client.Tap(node));
        world.Steps(random.Next(1, 30));
    }

    private void Drag()
    {
        var size = Screen.DesignSize;
        var from = new Vector2(random.NextSingle() * size.X, random.NextSingle() * size.Y);
        var to = from + new Vector2(random.NextSingle() * 400 - 200, random.NextSingle() * 1600 - 800);
        Do($"drag {from.X:0},{from.Y:0}", () => world.Client.Drag(from, to, 0.1f + random.NextSingle() * 0.5f));
    }

    private void Type()
    {
        const string letters = "abcxyz019 @._-あい";
        var text = new string([.. Enumerable.Range(0, random.Next(1, 12)).Select(_ => letters[random.Next(letters.Length)])]);
        Do("type", () => world.Client.Type(text));
    }

    private void Wait(int frames)
    {
        Count("wait");
        world.Steps(frames);
    }

    /// <summary>The app goes to the background for a while and comes back.</summary>
    private void Pause()
    {
        var away = random.Next(1, 90 * FramesPerSecond);
        Do("pause", () =>
        {
            world.Client.Runtime.SetPaused(true);
            world.Steps(away);
            world.Client.Runtime.SetPaused(false);
        });
    }

    /// <summary>The clock moves to a little before the next midnight and runs past it.</summary>
    private void Midnight()
    {
        var now = world.ServerClock.GetUtcNow();
        var before = now.Date.AddDays(1) - TimeSpan.FromSeconds(random.Next(2, 20)) - now;
        Do("midnight", () =>
        {
            world.Jump(before);
            world.Steps(30 * FramesPerSecond);
        });
    }

    private void RestartClient()
    {
        Do("restart app", () =>
        {
            world.KillClient();
            world.StartClient();
        });
    }

    private async Task RestartServers()
    {
        Count("restart servers");
        Trace.Add("restart servers");
        await world.KillServersAsync();
        world.Steps(random.Next(1, 10 * FramesPerSecond));
        await world.StartServersAsync();
    }

    private void Do(string what, Action action)
    {
        Trace.Add(what);
        Count(what.Split(' ')[0]);
        action();
        if (world.H is not null)
            foreach (var view in UIMgr.Instance.AllViewDict.Values)
                if (UIMgr.GetState(view.GetType()) == EViewState.Open) Reached.Add(view.GetType().Name);
    }

    private void Count(string what) => Counts[what] = Counts.GetValueOrDefault(what) + 1;
}
