namespace Common;

/// <summary>Asks the layout for a text's own width, but no more than a cap (a negative cap sets no limit).</summary>
public sealed class LimitTextLayoutElement : FixedLayoutElement
{
    public float m_MaxWidth = -1;

    private Label? m_graphic;

    public override void SetLayoutHorizontal()
    {
        m_graphic ??= GetComponent<Label>();
        if (m_graphic is null) return;
        var w = m_graphic.PreferredWidth;
        m_PreferredWidth = m_MaxWidth >= 0 && w > m_MaxWidth ? m_MaxWidth : w;
    }
}
