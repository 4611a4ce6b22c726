namespace Tallory.LocalServer.Matches;

/// <summary>One kind of chest prize ("ticket", "star" or "raffleTicket"), its amount range and its weight.</summary>
public sealed record ChestAward(string Type, int Min, int Max, int Weight);
