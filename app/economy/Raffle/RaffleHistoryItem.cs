using NetLayer.Tallory;
using Tallory.Withdraw;

namespace Tallory.Raffle;

/// <summary>
/// One entry of the history: a past raffle with its dates, its three ranks and their winners, and a button for the
/// player's numbers in it; or, at the end, the entry that loads the next page.
/// </summary>
public sealed class RaffleHistoryItem : RecyclingList.BaseCell<RaffleHistoryData>
{
    public Label? lb_info;
    public readonly List<RaffleRankInfo> m_rankInfo = [];
    public UIButton? btn_myTicket;
    public Node? m_panel;
    public UIButton? btn_more;
    public Label? lb_more;
    public RaffleHistoryData? m_data;
    public Label? lb_my_ticket;

    /// <summary>The winners' grids of the three ranks.</summary>
    public Node[] m_layoutGroups = [];

    /// <summary>Finds the parts once, when the cell first shows something.</summary>
    private void Bind()
    {
        if (m_panel is not null) return;
        m_panel = Node.Find("Panel");
        lb_info = m_panel!.Find("lb_info")!.GetComponent<Label>();
        var blocks = m_panel.Find("Content")!;
        for (var i = 0; i < RaffleRankInfo.Ranks; i++) m_rankInfo.Add(RaffleRankInfo.At(blocks.GetChild(i)));
        m_layoutGroups = [.. m_rankInfo.Select(r => r.content).OfType<Node>()];
        btn_myTicket = m_panel.Find("btn_myTicket")!.GetComponent<UIButton>();
        lb_my_ticket = m_panel.Find("btn_myTicket/Text")!.GetComponent<Label>();
        btn_more = Node.Find("more")!.GetComponent<UIButton>();
        lb_more = Node.Find("more")!.GetComponent<Label>();
        btn_more!.onClick = _ => OnClickMore();
        RaffleControl.Instance.PullUpHandler.Add(LoadMore);
        lb_my_ticket!.Text = ConfigMgr.Instance.GetMessage("my_ticket");
    }

    public override void UpdateContent(RaffleHistoryData item)
    {
        Bind();
        m_data = item;
        var tail = item.type == EListItemType.Tail;
        lb_more!.Node.SetActive(tail);
        m_panel!.SetActive(!tail);
        if (tail)
        {
            lb_more.Text = ConfigMgr.Instance.GetMessage("tap_to_load");
            return;
        }
        var history = item.history;
        var info = SetInfo(history);
        var wins = SetPrize(history.rankRecords);
        btn_myTicket!.onClick = _ =>
            UIMgr.GetView<RaffleTicketDialog>().Open(history.userRaffleTicketNumbers ?? [], info, [.. wins]);
    }

    public string SetInfo(RaffleHistory history)
    {
        lb_info!.Text = ConfigMgr.Instance.GetMessageFormat("raffle_duration", history.raffleCode,
            RaffleControl.LocalTime(history.starTime), RaffleControl.LocalTime(history.endTime));
        return lb_info.Text;
    }

    /// <summary>The winners by rank, the player's numbers lit; gives all winning numbers in rank order.</summary>
    public List<string> SetPrize(RaffleRankRecord[]? rankRecords) =>
        RaffleRankInfo.Fill(m_rankInfo, rankRecords, RaffleLinks.Shell.CurrentPlayer.Get().ShowId).numbers;

    /// <summary>Only the cell that shows the tail entry asks for the next page.</summary>
    public void LoadMore()
    {
        if (m_data is not { type: EListItemType.Tail } tail) return;
        lb_more!.Text = ConfigMgr.Instance.GetMessage("loading_more");
        UIMgr.GetView<RaffleHistoryView>().RequestMoreData(tail.history.raffleId);
    }

    public void OnClickMore() => LoadMore();

    /// <summary>Lays the winners' grids out now rather than at the end of the frame.</summary>
    public void RebuildLayoutImmediate()
    {
        foreach (var group in m_layoutGroups) LayoutRebuilder.ForceRebuildImmediate(group.Rect);
    }
}
