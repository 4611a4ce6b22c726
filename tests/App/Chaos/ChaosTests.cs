using System.Globalization;

namespace Tallory.App.Tests.Chaos;

/// <summary>
/// A random player against the real servers while the network loses, garbles and holds back answers, the app is
/// put aside, the night passes and both sides are killed and restarted. Throughout nothing may throw; afterwards
/// the books balance, the app's balances agree with the servers', and the player gets back to the lobby and plays a
/// match. CI plays a few seeds; TALLORY_SEEDS (such as 1-200) and TALLORY_CHAOS_MINUTES play more; TALLORY_CHAOS_REPORT names a file that
/// gets the views each seed reached.
/// </summary>
public sealed class ChaosTests(ITestOutputHelper output)
{
    /// <summary>Long enough for a game left running to reach its end by its own clock.</summary>
    private const double RecoverySeconds = 600;

    public static TheoryData<int> Seeds()
    {
        var range = Environment.GetEnvironmentVariable("TALLORY_SEEDS") is { Length: > 0 } text ? text : "1-3";
        var parts = range.Split('-');
        var first = int.Parse(parts[0], CultureInfo.InvariantCulture);
        var last = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : first;
        return [.. Enumerable.Range(first, last - first + 1)];
    }

    private static double Minutes => Environment.GetEnvironmentVariable("TALLORY_CHAOS_MINUTES") is { Length: > 0 } m
        ? double.Parse(m, CultureInfo.InvariantCulture)
        : 1.5;

    [Theory]
    [MemberData(nameof(Seeds))]
    public async Task A_random_player_in_a_faulty_world_keeps_the_books_straight_and_gets_back_to_the_lobby(int seed)
    {
        await using var world = await ChaosWorld.StartAsync(seed);
        var player = new ChaosPlayer(world, seed);
        world.Network.FaultsOn = true;
        try
        {
            await player.Play(Minutes * 60);
        }
        finally
        {
            output.WriteLine(string.Join("\n", player.Trace.TakeLast(40)));
        }

        world.Network.FaultsOn = false;
        world.Network.ReleaseAll();
        player.Violent = false;
        if (world.Servers is null) await world.StartServersAsync();
        Books.Check(world.Servers!);
        BackToTheLobby(world);
        Books.Check(world.Servers!);
        // An answer lost on the way leaves a balance on screen behind the servers' until the next refresh; a second
        // start loads everything afresh, and then the app must show exactly what the books say.
        world.KillClient();
        world.StartClient();
        BackToTheLobby(world);
        var shown = GameModel.Instance.MainPlayerInfo!;
        var held = Books.Tickets(world.Servers!, shown.Id);
        Assert.True(held == shown.TicketCount,
            $"The app shows {shown.TicketCount} tickets, the servers hold {held}: {Books.TicketMoves(world.Servers!, shown.Id)}\n"
            + string.Join("\n", player.Trace.TakeLast(60)));

        // And the player can still play a match, paid and settled by the books.
        ChaosMatch.Play(world, () => BackToTheLobby(world));
        Books.Check(world.Servers!);

        if (Environment.GetEnvironmentVariable("TALLORY_CHAOS_REPORT") is { Length: > 0 } report)
            File.AppendAllText(report, $"{seed}: {string.Join(" ", player.Reached.Order())}\n");
        output.WriteLine($"seed {seed}: {string.Join(", ", player.Counts.OrderBy(c => c.Key).Select(c => $"{c.Key} {c.Value}"))}");
        output.WriteLine($"network: {string.Join(", ", world.Network.Counts.Select(c => $"{c.Key} {c.Value}"))}; pushes {world.PushesDelivered}");
    }

    [Fact]
    public async Task A_seed_replays_exactly()
    {
        async Task<List<string>> Run()
        {
            await using var world = await ChaosWorld.StartAsync(7);
            var player = new ChaosPlayer(world, 7);
            world.Network.FaultsOn = true;
            await player.Play(40);
            return player.Trace;
        }
        Assert.Equal(await Run(), await Run());
    }

    /// <summary>
    /// Backs out of wherever the player is, as a person would: the way-out button of the screen in front when it has
    /// one, else the back key or a tap on what is in front, until the lobby is in front with nothing over it.
    /// </summary>
    private static void BackToTheLobby(ChaosWorld world)
    {
        var end = world.ServerClock.GetUtcNow() + TimeSpan.FromSeconds(RecoverySeconds);
        for (var attempt = 0; !InFrontOfTheLobby(world.Client); attempt++)
        {
            Assert.True(world.ServerClock.GetUtcNow() < end, "The lobby could not be reached again: " + Where(world.Client));
            var tappable = ChaosPlayer.Tappable(world.Client);
            // A form that asks for a name (signing in again after signing out) gets one, and is sent.
            if (tappable.FirstOrDefault(n => n.GetComponent<InputField>() is { Text.Length: 0 }) is { } field
                && tappable.LastOrDefault(n => n.Name == "Ok") is { } send)
            {
                world.Client.Tap(field).Type("Player");
                world.Client.Tap(send);
                world.Steps(60);
                continue;
            }
            // A way-out button first; else the back key, and now and then a tap on whatever is in front ("tap to
            // continue").
            if (WayOut(tappable) is { } button) world.Client.Tap(button);
            else if (attempt % 2 == 1 && tappable.Count > 0) world.Client.Tap(tappable[^1]);
            else world.Client.Back();
            world.Steps(60);
        }
    }

    /// <summary>Names of the buttons that lead out, the likeliest first; then signing in again after a sign-out, and
    /// Play, for the first-match guide, whose only way on is its match.</summary>
    private static readonly string[] WayOutNames =
        ["close", "back", "cancel", "ok", "continue", "later", "confirm", "quit", "exit", "collect", "claim", "submit", "end", "GpLogin", "btn_play"];

    private static Node? WayOut(List<Node> tappable) => WayOutNames
        .Select(w => tappable.LastOrDefault(n => n.Name.Contains(w, StringComparison.OrdinalIgnoreCase)))
        .FirstOrDefault(n => n is not null);

    private static string Where(Headless h) =>
        $"scene {h.Runtime.Scenes.ActiveName}; open: " + string.Join(", ", UIMgr.Instance.AllViewDict.Values
            .Where(v => UIMgr.GetState(v.GetType()) == EViewState.Open).Select(v => v.GetType().Name))
        + "; layers: " + string.Join(", ", Enum.GetValues<EViewType>().Select(t => $"{t}={UIMgr.GetLast(t)?.GetType().Name}"))
        + $"; input {h.Runtime.Events.Enabled}; tappable: " + string.Join(", ", ChaosPlayer.Tappable(h).Select(n => n.Path));

    private static bool InFrontOfTheLobby(Headless h) =>
        UIMgr.GetState<MainView>() == EViewState.Open && h.Runtime.Scenes.ActiveName == AppEntry.GameScene
        && new[] { EViewType.SubDialog, EViewType.Middle, EViewType.Dialog, EViewType.Guide }.All(t => UIMgr.GetLast(t) is null);
}
