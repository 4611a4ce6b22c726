namespace Tallory.LocalServer.Matches;

/// <summary>The prize of a range of ranks; cash amounts in cents, tickets in whole units.</summary>
public sealed record PrizeLine(int MinRank, int MaxRank, int Vcoin, long Amount, int Star);
