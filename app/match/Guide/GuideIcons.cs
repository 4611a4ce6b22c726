namespace Tallory.Guide;

/// <summary>The pictures that the guide's texts place inline by name.</summary>
public static class GuideIcons
{
    public const string Cash = "nav_icon_cash";
    public const string Tickets = "nav_icon_tickets";

    public static Sprite? Load(string name) => Runtime.Current.Assets.Load<Sprite>(name switch
    {
        Cash => CurrencyModel.Instance.GetCurrencyPic("Atlas/Icons/cash", false),
        Tickets => "Atlas/Icons/ticket",
        _ => "Atlas/Icons/star",
    });
}
