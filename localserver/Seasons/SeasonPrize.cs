namespace Tallory.LocalServer.Seasons;

/// <summary>What one place of a finished season wins; cash in cents.</summary>
public sealed record SeasonPrize(int Rank, int Type, long Amount);
