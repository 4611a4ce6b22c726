/*
 * Shows one line of text over the lobby until either button closes it. The caller's text is kept
 * in a field and copied to the label on each show, replacing the tip that Init put there.
 */
namespace Tallory.Battle;

/// <summary>Says why a session card is locked.</summary>
public sealed class EventLockedDialog : Dialog
{
    public string m_msg = "";
    private Label? lb_msg;

    public override string Path => BattleTemplates.LockedPath;

    public void Open(string msg)
    {
        // Stored before the base Open, because OnShow reads it and takes no argument.
        m_msg = msg;
        Open();
    }

    public override void Init()
    {
        Find<UIButton>("Panel/btn_close")!.onClick = _ => Close();
        Find<UIButton>("Panel/btn_ok")!.onClick = _ => Close();
        lb_msg = Find<Label>("Panel/Text");
        if (lb_msg is not null) lb_msg.Text = ConfigMgr.Instance.GetMessage("event_locked_tips");
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/Tile/Text")!.Text = ConfigMgr.Instance.GetMessage("event_locked");
        Find<Label>("Panel/btn_ok/Text")!.Text = ConfigMgr.Instance.GetMessage("ok");
    }

    public override void OnShow()
    {
        // Init tolerates a missing label, so the check is repeated here.
        if (lb_msg is not null) lb_msg.Text = m_msg;
    }

    public override void OnClose() { }
    public override void OnDestroy() { }
}
