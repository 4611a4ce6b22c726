using NetLayer.Tallory;

namespace Tallory.Withdraw;

/// <summary>Turns pages of payout orders into the feed's entries: a head, the orders, and a tail while more may come.</summary>
public static class WinnerFeed
{
    public static List<WinnerData> FirstPage(IEnumerable<CashGoodsRedeemRecord> records, bool isAll)
    {
        var entries = new List<WinnerData> { new() { type = EListItemType.Head } };
        entries.AddRange(records.Select((r, i) => new WinnerData { index = i, type = EListItemType.Content, record = r }));
        if (!isAll) entries.Add(new WinnerData { type = EListItemType.Tail });
        return entries;
    }

    /// <summary>Appends a page after the orders already shown; an empty page drops the tail and ends the feed.</summary>
    public static List<WinnerData> NextPage(IReadOnlyList<WinnerData> current, IReadOnlyList<CashGoodsRedeemRecord> records)
    {
        var entries = current.Where(e => e.type != EListItemType.Tail).ToList();
        if (records.Count == 0) return entries;
        var first = entries.Count(e => e.type == EListItemType.Content);
        entries.AddRange(records.Select((r, i) =>
            new WinnerData { index = first + i, type = EListItemType.Content, record = r }));
        entries.Add(new WinnerData { type = EListItemType.Tail });
        return entries;
    }
}
