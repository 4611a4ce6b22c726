using Tallory.LocalServer.Catalog;

namespace Tallory.LocalServer;

public sealed class StandInOptions
{
    /// <summary>Where the keys, the database and the server table live.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The loopback port; 0 takes any free one.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The offer to serve; the file shipped with the library when not given.</summary>
    public CatalogFile? Catalog { get; init; }

    /// <summary>Draws deals, seats and robots' scores; the shared generator when not given.</summary>
    public Random? Random { get; init; }

    /// <summary>Log requests and warnings to the console (the standalone program does).</summary>
    public bool Log { get; init; }
}
