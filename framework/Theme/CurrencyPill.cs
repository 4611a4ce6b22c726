namespace Tallory.Theme;

/// <summary>The kinds of money a pill can show, with their icons.</summary>
public enum Currency { Cash, Tickets, Stars, RaffleTickets }

/// <summary>A balance as the top bar shows it: a night pill with the currency's icon on its left end and the amount.</summary>
public static class CurrencyPill
{
    public static string IconOf(Currency c) => c switch
    {
        Currency.Cash => "Atlas/Icons/cash",
        Currency.Tickets => "Atlas/Icons/ticket",
        Currency.Stars => "Atlas/Icons/star",
        _ => "Atlas/Icons/raffle_ticket",
    };

    public static Label Build(string name, Node parent, Currency currency, string amount, float width, Vector2 position = default)
    {
        var pill = Pieces.Panel(name, parent, Tone.Night, new Vector2(width, 84), position, 42);
        pill.Lip = 4;
        pill.Shadow = false;
        pill.Color = new Color(1, 1, 1, 0.85f);
        Pieces.Picture("Icon", pill.Node, IconOf(currency), new Vector2(96, 96), new Vector2(-width / 2 + 36, 2));
        var label = Pieces.Text("Amount", pill.Node, amount, 40, new Vector2(width - 110, 70), new Vector2(40, 2), Color.White);
        label.Font = ThemeFonts.Current.Bold;
        label.Wrap = false;
        label.BestFit = true;
        label.MaxSize = 40;
        label.MinSize = Pieces.MinTextSize;
        return label;
    }
}
