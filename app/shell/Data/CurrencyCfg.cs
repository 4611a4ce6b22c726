using System.Text.Json.Serialization;
using Common.GameCore.Config;

namespace Tallory.Data;

/// <summary>A local currency: its country, its symbol and how many of it make a US dollar.</summary>
public sealed class CurrencyCfg : AbstractConfig
{
    public int key;
    public string country_code = "";
    public string currency_symbol = "";
    public int from_dollar_ratio = 1;

    [JsonIgnore] public override int Key => key;
    [JsonIgnore] public string CountryCode => country_code;
    [JsonIgnore] public string CurrencySymbol => currency_symbol;
    [JsonIgnore] public int FromDollarRatio => from_dollar_ratio;
}
