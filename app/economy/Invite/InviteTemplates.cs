/*
 * Ties the template path of each invite screen and dialog to the function that builds its node
 * tree.
 */
namespace Tallory.Invite;

/// <summary>Registers the invitations' screen templates.</summary>
public static class InviteTemplates
{
    public static void Install(Assets assets)
    {
        assets.RegisterTemplate(InviteTemplate.Path, InviteTemplate.Build);
        assets.RegisterTemplate(InviteRewardDialog.TemplatePath, InviteDialogTemplates.RewardDialog);
        assets.RegisterTemplate(ReferralCodeDialog.TemplatePath, InviteDialogTemplates.ReferralDialog);
    }
}
