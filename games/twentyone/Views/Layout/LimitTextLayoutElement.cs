namespace Common;

/// <summary>Asks the layout for a text's own width, but no more than a cap (a negative cap sets no limit).</summary>
public sealed class LimitTextLayoutElement : Component, ILayoutElement, ILayoutController
{
    public float m_MinWidth = -1;
    public float m_MinHeight = -1;
    public float m_MaxWidth = -1;
    public float m_PreferredWidth = -1;
    public float m_PreferredHeight = -1;
    public float m_FlexibleWidth = -1;
    public float m_FlexibleHeight = -1;
    public int m_LayoutPriority = 1;

    private Label? m_graphic;

    public float MinWidth => m_MinWidth;
    public float PreferredWidth => m_PreferredWidth;
    public float FlexibleWidth => m_FlexibleWidth;
    public float MinHeight => m_MinHeight;
    public float PreferredHeight => m_PreferredHeight;
    public float FlexibleHeight => m_FlexibleHeight;
    public int layoutPriority => m_LayoutPriority;

    public void SetLayoutHorizontal()
    {
        m_graphic ??= GetComponent<Label>();
        if (m_graphic is null) return;
        var w = m_graphic.PreferredWidth;
        m_PreferredWidth = m_MaxWidth >= 0 && w > m_MaxWidth ? m_MaxWidth : w;
    }

    public void SetLayoutVertical() { }
}
