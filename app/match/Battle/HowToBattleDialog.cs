/*
 * Shows the rules of winning and settles a promise when it closes, whichever button was used. The
 * promise passes from Open to OnClose through one field.
 */
namespace Tallory.Battle;

/// <summary>Explains how a match is won; whoever opens it may wait on its closing.</summary>
public sealed class HowToBattleDialog : Dialog
{
    /// <summary>
    /// Null when the opener doesn't wait; closing then resolves nothing.
    /// </summary>
    private Promise<bool>? m_promise;

    public override string Path => BattleTemplates.HowToPath;
    public override EViewType ViewType => EViewType.Middle;
    public override int order => 23;

    public void Open(Promise<bool>? promise)
    {
        m_promise = promise;
        Open();
    }

    public override void Init()
    {
        Find<UIButton>("Panel/btn_close")!.onClick = _ => Close();
        Find<UIButton>("Panel/btn_ok")!.onClick = _ => Close();
    }

    public override void OnLanguage()
    {
        var config = ConfigMgr.Instance;
        Find<Label>("Panel/title_img/title")!.Text = config.GetMessage("how_to_win");
        Find<Label>("Panel/Text")!.Text = config.GetMessage("how_battle");
        Find<Label>("Panel/btn_ok/Text")!.Text = config.GetMessage("ok");
    }

    public override void OnShow() { }

    public override void OnClose()
    {
        // The field is emptied before resolving, so a continuation that reopens the dialog doesn't
        // lose its new promise.
        var promise = m_promise;
        m_promise = null;
        promise?.Resolve(true);
    }

    public override void OnDestroy() { }
}
