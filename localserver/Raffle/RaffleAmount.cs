using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Raffle;

/// <summary>An amount of one currency, in dollars for cash and whole units otherwise.</summary>
public sealed record RaffleAmount(Currency Currency, decimal Amount);
