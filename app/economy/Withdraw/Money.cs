using System.Globalization;
using Tallory.Economy.Seams;
using Tallory.Theme;

namespace Tallory.Withdraw;

/// <summary>
/// Cash as the withdrawal views compare and show it: in whole cents, so a balance of 0.70 covers an offer of 0.70
/// however the two doubles were rounded, and an amount shows its cents when it has any.
/// </summary>
public static class Money
{
    private const double CentsPerDollar = 100;

    /// <summary>The diamond variant shows money as diamonds: the diamond picture and the bare number.</summary>
    public static bool Diamond => ShellLinks.Instance.DiamondSwitch.IsSet && ShellLinks.Instance.DiamondSwitch.Get();

    /// <summary>The picture that stands before an amount of money.</summary>
    public static string Icon => Diamond ? CurrencyModel.DiamondIcon : CurrencyPill.IconOf(Currency.Cash);

    /// <summary>An amount as the lobby shows money: "$5", or "5" beside the diamond.</summary>
    public static string Shown(double dollars) => (Diamond ? "" : "$") + Text(dollars);

    public static long Cents(double dollars) => (long)Math.Round(dollars * CentsPerDollar, MidpointRounding.AwayFromZero);

    public static bool Covers(double balance, double amount) => Cents(balance) >= Cents(amount);

    /// <summary>"5", "0.50", "12.75", "1,250": whole dollars without decimals, otherwise two.</summary>
    public static string Text(double dollars)
    {
        var cents = Cents(dollars);
        return cents % (long)CentsPerDollar == 0
            ? (cents / (long)CentsPerDollar).ToString("N0", CultureInfo.InvariantCulture)
            : (cents / CentsPerDollar).ToString("N2", CultureInfo.InvariantCulture);
    }

    /// <summary>An amount without trailing zeros, as the used-offer message shows it: 5, 0.5.</summary>
    public static string Short(double dollars) =>
        (Cents(dollars) / CentsPerDollar).ToString("0.##", CultureInfo.InvariantCulture);
}
