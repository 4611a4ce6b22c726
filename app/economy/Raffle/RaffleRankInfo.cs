using System.Globalization;
using NetLayer.Tallory;

namespace Tallory.Raffle;

/// <summary>
/// One prize rank's block, as the result dialog and the history cells show it: the title with the number of
/// winners, the prize of one winner in cash and tickets, and the winners under <see cref="content"/>.
/// </summary>
public sealed class RaffleRankInfo
{
    public const string WinnerTemplate = "UI/Prefab/raffle_player_item";
    public const int Ranks = 3;
    public const int CashType = 0;
    public const int TicketType = 1;

    public Label? lb_title;
    public Label? lb_cash;
    public Label? lb_ticket;
    public Node? content;

    /// <summary>The block at <paramref name="node"/>: "Title", "prize/lb_cash", "prize/lb_ticket" and "content".</summary>
    public static RaffleRankInfo At(Node node) => new()
    {
        lb_title = node.Find("Title")!.GetComponent<Label>(),
        lb_cash = node.Find("prize/lb_cash")!.GetComponent<Label>(),
        lb_ticket = node.Find("prize/lb_ticket")!.GetComponent<Label>(),
        content = node.Find("content"),
    };

    public static double Amount(IEnumerable<VcoinAsset>? prize, int type) =>
        prize?.FirstOrDefault(p => p.type == type)?.amount ?? 0;

    /// <summary>Gives the winners back to the pool.</summary>
    public void Recycle()
    {
        if (content is null) return;
        foreach (var child in content.Children.ToArray())
        {
            child.GetComponent<RaffleWinner>()?.Clear();
            ResMgr.Instance.RecycleObject(child);
        }
    }

    /// <summary>
    /// Fills the three blocks from a draw's winning tickets, the player's own numbers lit. Gives the winning numbers
    /// in rank order and what the player won, each rank's prize cut to its places.
    /// </summary>
    public static (List<string> numbers, double cash, double tickets) Fill(IReadOnlyList<RaffleRankInfo> blocks,
        IEnumerable<RaffleRankRecord>? records, long me)
    {
        var all = records?.ToArray() ?? [];
        var numbers = new List<string>();
        double wonCash = 0, wonTickets = 0;
        for (var rank = 1; rank <= Ranks && rank <= blocks.Count; rank++)
        {
            var block = blocks[rank - 1];
            var list = all.Where(r => r.rank == rank).ToArray();
            var cash = list.Length == 0 ? 0 : RaffleOdds.Floor(Amount(list[0].prize, CashType), RaffleOdds.CashPlaces);
            var tickets = list.Length == 0 ? 0 : RaffleOdds.Floor(Amount(list[0].prize, TicketType), RaffleOdds.TicketPlaces);
            block.lb_cash!.Text = Money(cash);
            block.lb_ticket!.Text = tickets.ToString("N0", CultureInfo.InvariantCulture);
            block.lb_title!.Text = ConfigMgr.Instance.GetMessageFormat("raffle_prize_title_" + rank, list.Length);
            block.Recycle();
            foreach (var record in list)
            {
                var mine = record.userinfo is { } u && u.showId == me && me != 0;
                var entry = ResMgr.Instance.GetObjectFromPool(WinnerTemplate, block.content, 0);
                entry?.GetComponent<RaffleWinner>()?.Show(record, mine);
                if (record.number is { } n) numbers.Add(n);
                if (!mine) continue;
                wonCash += cash;
                wonTickets += tickets;
            }
        }
        return (numbers, wonCash, wonTickets);
    }

    /// <summary>A cash amount as the raffle shows it: "$5", "$0.20".</summary>
    public static string Money(double cash) => "$" + Withdraw.Money.Text(cash);
}
