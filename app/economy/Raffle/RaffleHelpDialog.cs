/*
 * Fills the tree built by RaffleDialogTemplates.HelpDialog, finding its parts by path: Init wires
 * the close button and OnLanguage writes the title and the sections.
 */
namespace Tallory.Raffle;

/// <summary>What raffle tickets are for, in four short sections; shown once, with the player's first raffle tickets.</summary>
public sealed class RaffleHelpDialog : Dialog
{
    public const string TemplatePath = "UI/RaffleHelpDialog";
    /// <summary>
    /// The template loops over this count too and has four icons, so a fifth section would need
    /// another icon there and messages for ticket_introduce_5.
    /// </summary>
    public const int Sections = 4;
    public const string Content = "Panel/Scroll View/Viewport/Content";

    public override string Path => TemplatePath;
    public override void OnDestroy() { }
    public override void OnClose() { }
    public override void OnShow() { }

    public override void Init() => Find<UIButton>("Panel/bg/Tile/btn_close")!.onClick = _ => Close();

    public override void OnLanguage()
    {
        Find<Label>("Panel/bg/Tile/Text")!.Text = ConfigMgr.Instance.GetMessage("ticket_title");
        for (var i = 1; i <= Sections; i++)
        {
            Find<Label>($"{Content}/Title{i}/Text")!.Text = ConfigMgr.Instance.GetMessage($"ticket_introduce_{i}_title");
            Find<Label>($"{Content}/Text{i}")!.Text = ConfigMgr.Instance.GetMessage($"ticket_introduce_{i}_content");
        }
    }
}
