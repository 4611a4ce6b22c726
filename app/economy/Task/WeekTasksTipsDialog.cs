/*
 * Explains the weekly bounty in a small dialog opened by the weekly pick's help button. Its
 * template is built without a close button, so OK is the control wired to close it, and OnLanguage
 * fills in the texts.
 */
using Tallory.Tasks;

namespace Tallory.UI;

/// <summary>What the weekly bounty is, with an OK button.</summary>
public sealed class WeekTasksTipsDialog : Dialog
{
    public override string Path => WeekSelectTemplate.TipsPath;

    public override void Init() => Find<UIButton>("Panel/btn_ok")!.onClick = _ => Close();

    public override void OnLanguage()
    {
        Find<Label>("Panel/Tile/Text")!.Text = ConfigMgr.Instance.GetMessage("tips_title");
        Find<Label>("Panel/Text")!.Text = ConfigMgr.Instance.GetMessage("tips_des");
        Find<Label>("Panel/btn_ok/Text")!.Text = ConfigMgr.Instance.GetMessage("ok");
    }

    public override void OnShow() { }
    public override void OnClose() { }
    public override void OnDestroy() { }
}
