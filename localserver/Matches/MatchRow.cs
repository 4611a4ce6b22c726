namespace Tallory.LocalServer.Matches;

/// <summary>A match: its session, the deal everyone in it plays, and when it was closed to joiners and settled.</summary>
public sealed record MatchRow(long Id, long GameId, long GameType, long PlayerCount, string Deal, long CreatedAt,
    long? SealedAt, long? SettledAt);
