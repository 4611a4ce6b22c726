namespace Tallory.Invite;

/// <summary>Entering a friend's share code; it starts with the code found on the clipboard, if any.</summary>
public sealed class ReferralCodeDialog : Dialog
{
    public const string TemplatePath = "UI/ReferralCodeDialog";
    public const string Tag = "referral_result";

    public InputField? inputCode;

    public override string Path => TemplatePath;
    public override void OnClose() { }
    public override void OnDestroy() { }

    public string shareCode => InviteLinks.Instance.ClipboardCode.Get();

    public override void Init()
    {
        inputCode = Find<InputField>("Panel/InputCode");
        Find<UIButton>("Panel/close")!.onClick = _ => Close();
        Find<UIButton>("Panel/submit")!.onClick = _ => ReferralCode();
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/title")!.Text = ConfigMgr.Instance.GetMessage("invite_dialog_title");
        Find<Label>("Panel/text_bg/Text")!.Text = ConfigMgr.Instance.GetMessage("invite_dialog_desc");
        Find<Label>("Panel/submit/Text")!.Text = ConfigMgr.Instance.GetMessage("invite_btn_submit");
        Find<Label>("Panel/InputCode/Placeholder")!.Text = ConfigMgr.Instance.GetMessage("invite_dialog_content");
    }

    public override void OnShow() => inputCode!.Text = shareCode;

    /// <summary>Binds with the typed code, blanks trimmed; the answer comes later as a toast or a dialog.</summary>
    public void ReferralCode()
    {
        InviteControl.Instance.BindShareId(inputCode!.Text.Trim(), Tag, true);
        Close();
    }
}
