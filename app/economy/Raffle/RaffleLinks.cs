using NetLayer.Tallory;
using Tallory.Economy.Seams;

namespace Tallory.Raffle;

/// <summary>What the raffle asks of the shell and the match road; the app sets each link at start-up.</summary>
public sealed class RaffleLinks
{
    public static RaffleLinks Instance => Runtime.Current.Single(() => new RaffleLinks());

    /// <summary>The invitation client, which also serves the raffle; none before the servers are known.</summary>
    public Seam<Func<InviteWebApi?>> Api { get; } = new(nameof(Api));

    /// <summary>Both switches the raffle needs are on: real-cash rewards shown and the raffle itself.</summary>
    public Seam<Func<bool>> Enabled { get; } = new(nameof(Enabled));

    /// <summary>Seconds between the raffle screen's automatic refreshes.</summary>
    public Seam<Func<int>> RefreshSeconds { get; } = new(nameof(RefreshSeconds));

    /// <summary>Advert bets allowed a day (the global table's row).</summary>
    public Seam<Func<int>> AdBetsPerDay { get; } = new(nameof(AdBetsPerDay));

    /// <summary>The lobby frame is open with no dialog over it (the dialog of pushed match results among them).</summary>
    public Seam<Func<bool>> LobbyIdle { get; } = new(nameof(LobbyIdle));

    /// <summary>The lobby's chain of result dialogs, which asks for a waiting raffle result first.</summary>
    public Seam<Action> ResultChain { get; } = new(nameof(ResultChain));

    /// <summary>The device shows Japanese.</summary>
    public Seam<Func<bool>> Japanese { get; } = new(nameof(Japanese));

    public static ShellLinks Shell => ShellLinks.Instance;
}
