/*
 * Binds to a row node of the shape RaffleTemplate builds and writes one rank's values into it. The
 * constructor looks the parts up once by path and sets the fixed caption; Refresh can then run
 * repeatedly. A node renamed in the template makes the constructor fail on a null.
 */
using System.Globalization;
using Tallory.Theme;

namespace Tallory.Raffle;

/// <summary>One prize row of the raffle screen: the rank's medal and title, one winner's prize, the player's chance.</summary>
public sealed class RafflePrizeRow
{
    public static readonly string[] Icons = ["Atlas/Medals/medal_1", "Atlas/Medals/medal_2", "Atlas/Medals/medal_3"];
    public static readonly Tone[] Sides = [Tone.Gold, Tone.Blue, Tone.Teal];

    public readonly Node item;
    public readonly Label lb_title;
    public readonly Label lb_cash;
    public readonly Label lb_ticket;
    public readonly Label lb_win;
    public readonly Image icon;
    public readonly Slab light;

    public RafflePrizeRow(Node row)
    {
        item = row;
        lb_title = row.Find("Text")!.GetComponent<Label>()!;
        lb_cash = row.Find("prize/prize_money")!.GetComponent<Label>()!;
        lb_ticket = row.Find("prize/prize_ticket")!.GetComponent<Label>()!;
        lb_win = row.Find("prize/Text")!.GetComponent<Label>()!;
        icon = row.Find("icon")!.GetComponent<Image>()!;
        light = row.Find("prize/Image")!.GetComponent<Slab>()!;
        row.Find("prize/Image/Label")!.GetComponent<Label>()!.Text = ConfigMgr.Instance.GetMessage("raffle_win_chance");
    }

    public void Refresh(int rank, int rankNumber, double cash, double ticket, double percent)
    {
        lb_title.Text = ConfigMgr.Instance.GetMessageFormat("raffle_prize_title_" + rank, rankNumber);
        lb_cash.Text = RaffleRankInfo.Money(cash);
        lb_ticket.Text = ticket.ToString("N0", CultureInfo.InvariantCulture);
        // The value is already in percent and the sign is literal text, so 12.5 gives "12.5%" and
        // 0.12345 gives "0.123%".
        lb_win.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.###}%", percent);
        // Ranks outside the table take the nearest medal: 0 gives the first, 5 the third. The same
        // index reads Sides, so both arrays need equal lengths.
        var k = Math.Clamp(rank, 1, Icons.Length) - 1;
        icon.Sprite = Runtime.Current.Assets.Load<Sprite>(Icons[k]);
        light.Tone = Sides[k];
    }
}
