using Tallory.LocalServer.Catalog;
using Tallory.LocalServer.Push;
using Tallory.LocalServer.Store;

namespace Tallory.LocalServer;

/// <summary>What every service shares: one store, one clock, one catalog, one push channel.</summary>
public sealed class StandInState(Database database, TimeProvider clock, CatalogFile catalog, Random? random = null)
{
    public Database Database { get; } = database;
    public TimeProvider Clock { get; } = clock;
    public CatalogFile Catalog { get; } = catalog;
    public PushChannel Push { get; } = new(database, clock);

    /// <summary>Where the deals, seats and robots' scores are drawn from; a seeded one makes a run repeatable.</summary>
    public Random Random { get; } = random ?? Random.Shared;

    /// <summary>Milliseconds since 1970 in UTC, the unit of every time the protocol carries.</summary>
    public long Now => Clock.GetUtcNow().ToUnixTimeMilliseconds();
}
