namespace Tallory.LocalServer.Wallet;

/// <summary>An exchange of one currency for another, amounts in dollars for cash and whole units otherwise.</summary>
public sealed record ExchangeOffer(int Id, string Name, Currency From, decimal FromAmount, Currency To,
    decimal ToAmount);
