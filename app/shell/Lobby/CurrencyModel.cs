using Tallory.ABTest;

namespace Tallory;

/// <summary>
/// How amounts of money are shown. No local currency is ever chosen, so amounts are US dollars, or diamonds with
/// the diamond switch on.
/// </summary>
public sealed class CurrencyModel : BaseModel<CurrencyModel>
{
    public const string DiamondSymbol = "Diamond x";
    public const string DefaultFormat = "0.##";
    public const string DiamondIcon = "Atlas/Shell/diamond";

    public string GetCurrencyText(double cash, string? format) => Utils.NumToString(GetCurrencyValue(cash), format ?? DefaultFormat);

    public double GetCurrencyValue(double cash) => cash;

    public string GetCurrencySymbol(string symbol, bool ignoreDiamond) =>
        DiamondABTest.Instance.bSwitch && !ignoreDiamond ? DiamondSymbol : symbol;

    /// <summary>The picture of money: the cash note, or the diamond with the diamond switch on.</summary>
    public string GetCurrencyPic(string cashPicture, bool ignoreDiamond) =>
        DiamondABTest.Instance.bSwitch && !ignoreDiamond ? DiamondIcon : cashPicture;
}
