namespace Tallory.LocalServer.Wallet;

/// <summary>The currencies of a balance, numbered as the client numbers them. Cash is kept in cents.</summary>
public enum Currency
{
    Cash = 0,
    Ticket = 1,
    Star = 2,
    RaffleTicket = 3,
}
