namespace Tallory;

/// <summary>One tab slot of the lobby: its page once built, and its toggle's selection mark.</summary>
public sealed class Page
{
    public MainViewPage? m_page;
    public Node? m_toggle;
    public int m_index;
}
