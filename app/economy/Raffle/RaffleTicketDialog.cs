/*
 * Shows a list of ticket numbers under a line of text. Callers use the three-argument Open, which
 * stores its input in fields before calling the base Open, because OnShow reads those fields to
 * fill the label and build the list rows. Init has to bind the nodes before OnLanguage or OnShow
 * runs.
 */
namespace Tallory.Raffle;

/// <summary>The player's numbers in one raffle, with its dates; winning numbers glow.</summary>
public sealed class RaffleTicketDialog : Dialog
{
    public const string TemplatePath = "UI/RaffleTicketDialog";

    public string[] m_numbers = [];
    public string[] m_winNumbers = [];
    public string m_info = "";
    public RaffleTicketScrollRect? m_raffleTicketScrollRect;
    public Label? lb_time;
    private Node? empty;

    public override string Path => TemplatePath;
    public override void OnDestroy() { }
    public override void OnClose() { }

    public void Open(string[] numbers, string info, string[] winNumbers)
    {
        m_numbers = numbers;
        m_info = info;
        m_winNumbers = winNumbers;
        Open();
    }

    public override void Init()
    {
        Find<UIButton>("Panel/Title/btn_close")!.onClick = _ => Close();
        m_raffleTicketScrollRect = Find<RaffleTicketScrollRect>("Panel/Scroll View");
        lb_time = Find<Label>("Panel/lb_time");
        empty = Find("Panel/Empty");
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/Title/Text")!.Text = ConfigMgr.Instance.GetMessage("my_ticket_number");
        Find<Label>("Panel/Empty")!.Text = ConfigMgr.Instance.GetMessage("raffle_no_ticket");
    }

    public override void OnShow()
    {
        lb_time!.Text = m_info;
        // An empty array shows the "no ticket" notice; the array itself must not be null, since
        // its Length is read here.
        empty!.SetActive(m_numbers.Length == 0);
        m_raffleTicketScrollRect!.BackToTop();
        m_raffleTicketScrollRect.DataList = RaffleTicketData.Rows(m_numbers, m_winNumbers);
    }
}
