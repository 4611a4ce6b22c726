/*
 * Builds the node tree that OutOfFunds fills and wires up. The dialog finds its widgets by path,
 * such as "Panel/claim/Text", so the node names here are a contract with it: renaming one means
 * changing the other. Texts are left empty because the dialog sets them from the amount and the
 * language.
 */
using Tallory.Theme;

namespace Tallory.UI;

/// <summary>The free-ticket offer: the plain amount beside the doubled one, a claim and a double-by-video button.</summary>
public static class OutOfFundsTemplate
{
    public const string Path = "UI/OutOfFunds";
    public static readonly Vector2 Size = new(880, 820);
    public static readonly Vector2 OfferSize = new(330, 300);
    public static readonly Vector2 ButtonSize = new(340, 130);

    public static Node Build()
    {
        var frame = DialogFrame.Build("Panel", "", Size, Tone.Green, closeButton: false);
        // The order matters: once the ribbon is renamed, its title can only be reached through the
        // new name.
        frame.Find("Ribbon")!.Name = "title_img";
        frame.Find("title_img/Title")!.Name = "title";
        Pieces.IconButton("btn_close", frame, "Atlas/Icons/close", 110, new Vector2(Size.X / 2 - 40, Size.Y / 2 - 10));
        // At 330 wide and centred 190 to either side, the cards span -355 to -25 and 25 to 355,
        // which leaves a gap of 50. The buttons below share the same centres.
        Offer(frame, "ticket_img", new Vector2(-190, 60), false);
        Offer(frame, "double_ticket_img", new Vector2(190, 60), true);
        Pieces.Button("claim", frame, Tone.Blue, "", ButtonSize, new Vector2(-190, -240), 48);
        var twice = Pieces.Button("double", frame, Tone.Green, "", ButtonSize, new Vector2(190, -240), 44);
        Pieces.Picture("icon", twice.Node, "Atlas/Icons/video", new Vector2(70, 70), new Vector2(-120, 4));
        // The video icon takes the button's left end, so the label's offset moves in to keep the
        // words clear of it.
        twice.Node.Find("Text")!.Rect.OffsetMin = new Vector2(100, 12);
        return ShellParts.DialogRoot("OutOfFunds", frame);
    }

    /// <summary>A pale card with the ticket picture and the amount under it; the doubled one carries a x2 badge.</summary>
    private static void Offer(Node parent, string name, Vector2 position, bool doubled)
    {
        var card = Pieces.Panel(name, parent, Tone.Paper, OfferSize, position, 40);
        card.Color = new Color(0.93f, 0.91f, 1f);
        card.Lip = 6;
        Pieces.Picture("icon", card.Node, "Atlas/Icons/ticket", new Vector2(200, 200), new Vector2(0, 40));
        var amount = Pieces.Title("Text", card.Node, "", 60, new Vector2(300, 80), new Vector2(0, -100));
        amount.Color = Palette.InkBlue;
        amount.OutlineWidth = 0;
        if (doubled) Pieces.Picture("x2", card.Node, "Atlas/Icons/x2", new Vector2(100, 100), new Vector2(120, 110));
    }
}
