namespace Tallory.LocalServer.Raffle;

/// <summary>What each of a rank's winners receives.</summary>
public sealed record RafflePrize(int Rank, int Winners, IReadOnlyList<RaffleAmount> Prize);
