/*
 * Explains the meter with two texts and an OK button that closes the dialog. BingoView opens it
 * when a meter change reports OpenTips, and nothing is handed back on closing.
 */
namespace Velmora.UI;

/// <summary>Shown once, when the power-up meter first fills: what the meter and the slots do.</summary>
public sealed class BingoTipsDialog : StateDialog
{
    public const string ViewPath = "UI/BingoTipsDialog";

    public override string Path => ViewPath;

    public override void Init() =>
        Find<UIButton>("Panel/Content/bg/btn_ok")!.SetSoundId(Velmora.Game.BingoControl.ClickSound).OnClick(_ => Close());

    public override void OnLanguage()
    {
        Find<Label>("Panel/Ribbon/Title")!.Text = ConfigMgr.Instance.GetMessage("bingo_tips_title");
        Find<Label>("Panel/Content/bg/Text1")!.Text = ConfigMgr.Instance.GetMessage("bingo_help_tips1");
        Find<Label>("Panel/Content/bg/Text2")!.Text = ConfigMgr.Instance.GetMessage("bingo_help_tips2");
        Find<Label>("Panel/Content/bg/btn_ok/Text")!.Text = ConfigMgr.Instance.GetMessage("ok");
    }
}
