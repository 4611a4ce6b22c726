namespace Tallory.Battle;

/// <summary>
/// Balances and fees compared in whole cents: a float balance of 0.70 covers a fee of 0.70, which a comparison of
/// the raw floating values can refuse.
/// </summary>
public static class Money
{
    public const double CentsPerUnit = 100;

    public static long Cents(double amount) => (long)Math.Round(amount * CentsPerUnit, MidpointRounding.AwayFromZero);

    public static bool Covers(double balance, double fee) => Cents(fee) <= Cents(balance);
}
