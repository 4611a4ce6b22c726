using System.Text.Json.Nodes;

namespace Tallory.LocalServer.Activities;

/// <summary>
/// A reward activity of the catalog. The client finds it by <see cref="Sequence"/>; a draw names its <see cref="Id"/>,
/// the same for every player. A limit of 0 means none.
/// </summary>
public sealed record ActivityOffer(int Id, int Sequence, string Name, int Group, int PerDay, int Total,
    IReadOnlyList<ActivityAward> Awards, JsonObject? Extra);
