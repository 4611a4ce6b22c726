namespace Common;

/// <summary>Asks the layout for an image's height at a set width, so the image keeps its proportions.</summary>
public sealed class ImageLayoutElement : Component, ILayoutElement, ILayoutController
{
    public float m_MinWidth = -1;
    public float m_MinHeight = -1;
    public float m_PreferredWidth = -1;
    public float m_PreferredHeight = -1;
    public float m_FlexibleWidth = -1;
    public float m_FlexibleHeight = -1;
    public int m_LayoutPriority = 1;

    private Image? m_img;

    public float MinWidth => m_MinWidth;
    public float PreferredWidth => m_PreferredWidth;
    public float FlexibleWidth => m_FlexibleWidth;
    public float MinHeight => m_MinHeight;
    public float PreferredHeight => m_PreferredHeight;
    public float FlexibleHeight => m_FlexibleHeight;
    public int layoutPriority => m_LayoutPriority;

    public void SetLayoutHorizontal() { }

    public void SetLayoutVertical()
    {
        m_img ??= GetComponent<Image>();
        if (m_img is { PreferredWidth: > 0 } img) m_PreferredHeight = img.PreferredHeight / img.PreferredWidth * m_PreferredWidth;
    }
}
