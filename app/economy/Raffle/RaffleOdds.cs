namespace Tallory.Raffle;

/// <summary>The raffle's arithmetic: a rank's win chance, and prize amounts cut (never rounded) to their places.</summary>
public static class RaffleOdds
{
    public const int CashPlaces = 2;
    public const int TicketPlaces = 0;
    public const double Certain = 100;

    /// <summary>
    /// Cuts <paramref name="value"/> to <paramref name="decimalPlaces"/> places. The cut is made in decimal, so an
    /// amount such as 4.20 keeps its last cent.
    /// </summary>
    public static double Floor(double value, int decimalPlaces)
    {
        var scale = decimalPlaces <= 0 ? 1m : (decimal)Math.Pow(10, decimalPlaces);
        return (double)(Math.Floor((decimal)value * scale) / scale);
    }

    /// <summary>
    /// The chance in percent that one of the player's <paramref name="own"/> tickets is among the rank's
    /// <paramref name="winners"/> numbers drawn from all <paramref name="staked"/> tickets.
    /// </summary>
    public static double WinChance(long staked, long own, int winners)
    {
        if (staked > 0 && own == staked) return Certain;
        if (own <= 0) return 0;
        var all = Permute(staked, winners);
        if (all == 0) return Certain;
        return (1 - Permute(staked - own, winners) / all) * Certain;
    }

    /// <summary>n × (n − 1) × … over m factors; 1 for no factor.</summary>
    public static double Permute(long n, long m)
    {
        double product = 1;
        for (long i = 0; i < m; i++) product *= n - i;
        return product;
    }
}
