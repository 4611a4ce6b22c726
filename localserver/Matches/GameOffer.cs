using System.Text.Json.Nodes;

namespace Tallory.LocalServer.Matches;

/// <summary>
/// What every match of one game carries: its length in seconds, its rules and power-ups, and how well robots play
/// (a decent player's score in points and the spread of robot scores around it).
/// </summary>
public sealed record GameOffer(int Duration, JsonObject Rule, IReadOnlyList<PropGrant> Props, double DecentScore,
    double Spread);
