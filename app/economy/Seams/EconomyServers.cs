namespace Tallory.Economy.Seams;

/// <summary>The servers the economy talks to; the shell's server manager sets them when it builds its clients.</summary>
public sealed class EconomyServers
{
    public static EconomyServers Instance => Runtime.Current.Single(() => new EconomyServers());

    /// <summary>The reward-activity service (the server manager's lottery client, wrapped).</summary>
    public Seam<IActivityService> Activities { get; } = new(nameof(Activities));

    /// <summary>The hub's shop, withdrawal, exchange and treasure-box calls (the server manager's game client, wrapped).</summary>
    public Seam<IHubEconomyService> Hub { get; } = new(nameof(Hub));
}
