/// <summary>
/// A how-to dialog: its texts by message key, and a promise resolved when a button closes it (the back key does
/// not close a dialog).
/// </summary>
public abstract class StepsDialog : Dialog
{
    private Promise<bool>? m_promise;

    /// <summary>The title key, then each text node under "Panel/Content" with its key.</summary>
    protected abstract (string Title, (string Node, string Key)[] Texts) Words { get; }

    protected abstract string Button { get; }

    public void Open(Promise<bool>? promise)
    {
        m_promise = promise;
        Open();
    }

    public override void Init()
    {
        Tallory.ShellParts.OnClick(Find("Panel/Close"), CloseAndAnswer);
        Tallory.ShellParts.OnClick(Find("Panel/Content/" + Button), CloseAndAnswer);
    }

    private void CloseAndAnswer()
    {
        Close();
        var p = m_promise;
        m_promise = null;
        p?.Resolve(true);
    }

    public override void OnLanguage()
    {
        var r = root!;
        var (title, texts) = Words;
        Tallory.ShellParts.Label(r, "Panel/Ribbon/Title").Text = ConfigMgr.Instance.GetMessage(title);
        foreach (var (node, key) in texts) Tallory.ShellParts.Label(r, "Panel/Content/" + node).Text = ConfigMgr.Instance.GetMessage(key);
    }

    public override void OnShow() { }
    public override void OnClose() { }
    public override void OnDestroy() { }
}
