namespace Common;

/// <summary>Asks the layout for an image's height at a set width, so the image keeps its proportions.</summary>
public sealed class ImageLayoutElement : FixedLayoutElement
{
    private Image? m_img;

    public override void SetLayoutVertical()
    {
        m_img ??= GetComponent<Image>();
        if (m_img is { PreferredWidth: > 0 } img) m_PreferredHeight = img.PreferredHeight / img.PreferredWidth * m_PreferredWidth;
    }
}
