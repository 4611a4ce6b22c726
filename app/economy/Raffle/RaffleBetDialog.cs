/*
 * Shows bought raffle numbers in a scrolled list: Open stores them, and OnShow turns them into
 * rows. The paths used here must match the tree built by RaffleDialogTemplates.BetDialog.
 */
namespace Tallory.Raffle;

/// <summary>The numbers a bet has just bought.</summary>
public sealed class RaffleBetDialog : Dialog
{
    public const string TemplatePath = "UI/RaffleBetDialog";

    public string[] m_numbers = [];
    public RaffleTicketScrollRect? m_raffleTicketScrollRect;

    public override string Path => TemplatePath;
    public override void OnDestroy() { }
    public override void OnClose() { }

    public void Open(string[] numbers)
    {
        // Stored before the parameterless Open, so that OnShow finds the new numbers and not those
        // of the last bet.
        m_numbers = numbers;
        Open();
    }

    public void Open(string number) => Open([number]);

    public override void Init()
    {
        Find<UIButton>("Panel/Title/btn_close")!.onClick = _ => Close();
        m_raffleTicketScrollRect = Find<RaffleTicketScrollRect>("Panel/Scroll View");
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/Title/Text")!.Text = ConfigMgr.Instance.GetMessage("bet_success");
        Find<Label>("Panel/lb_winrate")!.Text = ConfigMgr.Instance.GetMessage("raffle_increased");
        Find<Label>("Panel/lb_ticket")!.Text = ConfigMgr.Instance.GetMessage("raffle_ticket_number");
    }

    public override void OnShow()
    {
        // The view is reused between bets, so a scroll position left from a longer list is reset
        // before the new rows go in.
        m_raffleTicketScrollRect!.BackToTop();
        m_raffleTicketScrollRect.DataList = RaffleTicketData.Rows(m_numbers);
    }
}
