/*
 * Fills one recycled row of the ticket list: UpdateContent binds the nodes on first use, then
 * writes the left number and, if there is one, the right.
 */
namespace Tallory.Raffle;

/// <summary>A row of ticket numbers: the left one, and the right one when there is one; winning numbers glow.</summary>
public sealed class RaffleTicketItem : RecyclingList.BaseCell<RaffleTicketData>
{
    public Node? m_number1;
    public Node? m_number2;
    public Label? lb_number1;
    public Label? lb_number2;
    public Node? m_light1;
    public Node? m_light2;

    private void Bind()
    {
        // m_number1 doubles as the "already bound" flag, so the lookups run once although the row
        // is refilled many times.
        if (m_number1 is not null) return;
        m_number1 = Node.Find("number1");
        m_number2 = Node.Find("number2");
        lb_number1 = m_number1!.Find("Text")!.GetComponent<Label>();
        lb_number2 = m_number2!.Find("Text")!.GetComponent<Label>();
        m_light1 = m_number1.Find("light");
        m_light2 = m_number2.Find("light");
    }

    public override void UpdateContent(RaffleTicketData item)
    {
        Bind();
        lb_number1!.Text = item.numbers.left;
        m_light1!.SetActive(item.highlights.left);
        var right = item.numbers.right.Length > 0;
        m_number2!.SetActive(right);
        // An odd last number leaves right empty; its label and light keep old values under the
        // hidden node.
        if (!right) return;
        lb_number2!.Text = item.numbers.right;
        m_light2!.SetActive(item.highlights.right);
    }
}
