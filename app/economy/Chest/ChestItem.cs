namespace Tallory.UI;

/// <summary>One chest of the dialog: its node, animator, prize icon and amount.</summary>
public sealed class ChestItem(Node root)
{
    public readonly Node m_root = root;
    public readonly Animator? m_anim = root.GetComponent<Animator>();
    public readonly Image? m_icon = root.Find("Open/Icon")?.GetComponent<Image>();
    public readonly Label? m_count = root.Find("Open/lb_value")?.GetComponent<Label>();
}
