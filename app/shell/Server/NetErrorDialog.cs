using Tallory.Login;

namespace Tallory.Server;

/// <summary>
/// The generic retry dialog: Continue answers 0 and Close answers 1. It does not close itself; its opener does,
/// and only the latest opening's promise is answered.
/// </summary>
public sealed class NetErrorDialog : Dialog
{
    private string m_title = "", m_desc = "", m_btnText = "";
    private Promise<int>? m_promise;

    public override string Path => LoginErrorTemplate.Path;

    public override void Init()
    {
        ShellParts.OnClick(Find("Panel/Close"), () => Answer(1));
        ShellParts.OnClick(Find("Panel/Content/Continue"), () => Answer(0));
    }

    private void Answer(int button)
    {
        var promise = m_promise;
        m_promise = null;
        promise?.Resolve(button);
    }

    public Promise<int> Open(string title, string desc, string btnText)
    {
        (m_title, m_desc, m_btnText) = (title, desc, btnText);
        Open();
        m_promise = new Promise<int>();
        return m_promise;
    }

    public override void OnShow()
    {
        var r = root!;
        ShellParts.Label(r, "Panel/Ribbon/Title").Text = m_title;
        ShellParts.Label(r, "Panel/Content/Body").Text = m_desc;
        ShellParts.Label(r, "Panel/Content/Continue/Text").Text = m_btnText;
    }

    public override void OnClose() { }
    public override void OnDestroy() { }
}
