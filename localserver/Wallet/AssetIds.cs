namespace Tallory.LocalServer.Wallet;

/// <summary>
/// The asset ids of the reward-activity service and the conversion of their amounts into ledger units: cash is
/// shown in dollars and kept in cents.
/// </summary>
public static class AssetIds
{
    public const int Cash = 1001;
    public const int Ticket = 1002;
    public const int Star = 1003;
    public const int RaffleTicket = 1004;

    private const decimal CentsPerDollar = 100;

    public static Currency CurrencyOf(int assetId) => assetId switch
    {
        Cash => Currency.Cash,
        Ticket => Currency.Ticket,
        Star => Currency.Star,
        RaffleTicket => Currency.RaffleTicket,
        _ => throw new InvalidDataException($"Unknown asset id {assetId}."),
    };

    public static int Of(Currency currency) => currency switch
    {
        Currency.Cash => Cash,
        Currency.Ticket => Ticket,
        Currency.Star => Star,
        _ => RaffleTicket,
    };

    /// <summary>The amount in ledger units; one that is not whole in them is a fault of the data.</summary>
    public static long Units(Currency currency, decimal amount)
    {
        var units = currency == Currency.Cash ? amount * CentsPerDollar : amount;
        return units == decimal.Truncate(units)
            ? (long)units
            : throw new InvalidDataException($"{amount} is not a whole amount of {currency}.");
    }

    /// <summary>Ledger units as the client reads amounts: dollars for cash, whole units for the rest.</summary>
    public static decimal Shown(Currency currency, long units) =>
        currency == Currency.Cash ? units / CentsPerDollar : units;
}
