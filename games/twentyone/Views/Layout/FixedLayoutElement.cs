/*
 * Stores layout sizes in public fields and hands them out unchanged through the layout properties.
 * Subclasses override the two empty SetLayout methods to recompute a preferred size during a
 * layout pass.
 */
namespace Common;

/// <summary>A layout element that reports the sizes kept in its fields; -1 leaves a size to others.</summary>
public abstract class FixedLayoutElement : Component, ILayoutElement, ILayoutController
{
    public float m_MinWidth = -1;
    public float m_MinHeight = -1;
    public float m_PreferredWidth = -1;
    public float m_PreferredHeight = -1;
    public float m_FlexibleWidth = -1;
    public float m_FlexibleHeight = -1;
    public int m_LayoutPriority = 1;

    public float MinWidth => m_MinWidth;
    public float PreferredWidth => m_PreferredWidth;
    public float FlexibleWidth => m_FlexibleWidth;
    public float MinHeight => m_MinHeight;
    public float PreferredHeight => m_PreferredHeight;
    public float FlexibleHeight => m_FlexibleHeight;
    public int layoutPriority => m_LayoutPriority;

    /// <summary>
    /// Does nothing here, so without an override the sizes set in the fields stand.
    /// </summary>
    public virtual void SetLayoutHorizontal() { }

    public virtual void SetLayoutVertical() { }
}
