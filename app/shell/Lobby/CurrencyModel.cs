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

    /// <summary>The local currency to show amounts in; nothing chooses one, so amounts stay in dollars.</summary>
    public Data.CurrencyCfg? m_currencyCfg;

    public string GetCurrencyText(double cash, string? format) => Utils.NumToString(GetCurrencyValue(cash), format ?? DefaultFormat);

    public double GetCurrencyValue(double cash) => m_currencyCfg is { } row ? cash * row.from_dollar_ratio : cash;

    public string GetCurrencySymbol(string symbol, bool ignoreDiamond) =>
        DiamondABTest.Instance.bSwitch && !ignoreDiamond ? DiamondSymbol : m_currencyCfg?.currency_symbol ?? symbol;

    /// <summary>
    /// The picture of money: the cash note, its local twin (the country's code after an underscore) while a local
    /// currency is chosen, or the diamond with the diamond switch on.
    /// </summary>
    public string GetCurrencyPic(string cashPicture, bool ignoreDiamond) =>
        DiamondABTest.Instance.bSwitch && !ignoreDiamond ? DiamondIcon
        : m_currencyCfg is { } row ? cashPicture + "_" + row.country_code.ToLowerInvariant()
        : cashPicture;

    /// <summary>A text with pictures shows the money picture as the switches want it.</summary>
    public void LoadCurrency(LinkImageText text, string currencyPic)
    {
        var local = Runtime.Current.Assets.Load<Sprite>(GetCurrencyPic(currencyPic, false));
        var plain = currencyPic[(currencyPic.LastIndexOf('/') + 1)..];
        for (var i = 0; i < text.placeHolder.Count; i++)
        {
            if (text.placeHolder[i].Name == plain && local is not null) text.placeHolder[i] = local;
        }
        foreach (var image in text.Node.GetComponentsInChildren<Image>(includeInactive: true)) image.Sprite = null;
        text.SetVerticesDirty();
    }
}
