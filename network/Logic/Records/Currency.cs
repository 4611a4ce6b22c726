namespace NetLayer.Logic;

/// <summary>A local currency and its rate.</summary>
public sealed class Currency
{
    public string? country;
    public string? currency;
    public double dollar_currency_rate;
    public double scale;
}
