/*
 * Offers the invitation link to a player who tapped a claim button of the example friend in
 * InviteView. Init wires the three buttons, which all end by closing the dialog, and OnLanguage
 * fills the texts.
 */
namespace Tallory.Invite;

/// <summary>The invitation offer: what a friend brings, with a button that copies the invitation link.</summary>
public sealed class InviteRewardDialog : Dialog
{
    public const string TemplatePath = "UI/InviteRewardDialog";

    public override string Path => TemplatePath;
    public override void OnShow() { }
    public override void OnClose() { }
    public override void OnDestroy() { }

    public override void Init()
    {
        Find<UIButton>("Panel/btn_close")!.onClick = _ => Close();
        Find<UIButton>("Panel/btn_not_now")!.onClick = _ => Close();
        Find<UIButton>("Panel/btn_invite_now")!.onClick = _ =>
        {
            // Read at the tap and not in Init, so a share code that reaches the model after the
            // dialog was built is still used. While it is empty nothing is copied, but the dialog
            // closes all the same.
            var code = InviteModel.Instance.ShareCode;
            if (code.Length > 0) InviteLinks.Instance.CopyShareLink.Get(code);
            Close();
        };
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/btn_invite_now/Text")!.Text = ConfigMgr.Instance.GetMessage("invite_btn_now");
        Find<Label>("Panel/title_img/title")!.Text = ConfigMgr.Instance.GetMessage("invite_reward_title");
        Find<Label>("Panel/des")!.Text = ConfigMgr.Instance.GetMessage("invite_reward_des");
        Find<Label>("Panel/btn_not_now/Text")!.Text = ConfigMgr.Instance.GetMessage("invite_not_now");
    }
}
