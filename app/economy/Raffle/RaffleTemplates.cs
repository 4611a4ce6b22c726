/*
 * Ties each raffle template path to the method that builds its node tree. The paths are the
 * constants the views themselves use, so both sides stay in step. Install hands over the builders
 * without calling them, and has to run before one of these paths is loaded.
 */
namespace Tallory.Raffle;

/// <summary>Registers the raffle's screen templates.</summary>
public static class RaffleTemplates
{
    public static void Install(Assets assets)
    {
        assets.RegisterTemplate(RaffleTemplate.Path, RaffleTemplate.Build);
        assets.RegisterTemplate(RaffleNotice.TemplatePath, RaffleDialogTemplates.Notice);
        assets.RegisterTemplate(RaffleOpenDialog.TemplatePath, RaffleDialogTemplates.OpenDialog);
        // Not a screen but the pooled winner entry, which RaffleRankInfo.Fill takes by the same
        // key.
        assets.RegisterTemplate(RaffleRankInfo.WinnerTemplate, RaffleDialogTemplates.Winner);
        assets.RegisterTemplate(RaffleBetDialog.TemplatePath, RaffleDialogTemplates.BetDialog);
        assets.RegisterTemplate(RaffleTicketDialog.TemplatePath, RaffleDialogTemplates.TicketDialog);
        assets.RegisterTemplate(RaffleRulesDialog.TemplatePath, RaffleDialogTemplates.RulesDialog);
        assets.RegisterTemplate(RaffleHelpDialog.TemplatePath, RaffleDialogTemplates.HelpDialog);
        assets.RegisterTemplate(RaffleHistoryView.TemplatePath, RaffleHistoryTemplate.Build);
    }
}
