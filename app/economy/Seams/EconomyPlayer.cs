namespace Tallory.Economy.Seams;

/// <summary>The lobby's main player as the economy reads it: the show id and the balances of the last user answer.</summary>
public sealed record EconomyPlayer(long ShowId, long TicketCount, double CashAmount);
