/*
 * Builds the node tree of the payout form and holds the paths by which WithdrawalView finds its
 * parts. Build sets the top bar, the amount strip and the paper card from the top down; Field
 * makes one titled input and serves both the loop and the nested account field. Captions other
 * than PayPal and Amazon stay empty until the view's OnLanguage and RefreshCashCount set them.
 */
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Withdraw;

/// <summary>The payout form: the amount, six fields on a paper card, the note and the submit buttons.</summary>
public static class WithdrawalTemplate
{
    public const string Path = "UI/WithdrawalView";
    /// <summary>
    /// The view joins this with an entry of Fields, as in Panel/Content/Info/FirstName/InputField.
    /// </summary>
    public const string Info = "Panel/Content/Info";
    public const float FieldWidth = 900;

    /// <summary>The node of each field under "Info", in the form's order.</summary>
    public static readonly string[] Fields = ["FirstName", "LastName", "PhoneNumber", "ContactEamil", "ConfirmEamil", "Account/Email"];

    public static Node Build()
    {
        var root = new Node("WithdrawalView");
        root.Rect.Stretch();
        // Made before the panel so that it lies behind it.
        Pieces.Backdrop(root);
        var panel = Pieces.Node("Panel", root, new Vector2(1080, 1920));
        var top = Pieces.Node("Top", panel, new Vector2(1080, 160), new Vector2(0, 850));
        Pieces.IconButton("btn_back", top, "Atlas/Icons/back", 110, new Vector2(-450, 0));
        Pieces.Title("Text", top, "", 68, new Vector2(560, 110));
        // WithdrawalView.Init shows this node when the diamond switch is on and hides it
        // otherwise.
        var diamond = Pieces.Node("Diamond", top, new Vector2(120, 120), new Vector2(440, 0));
        Pieces.Picture("CashIcon", diamond, CurrencyPill.IconOf(Currency.Cash), new Vector2(110, 110));

        var content = Pieces.Node("Content", panel, new Vector2(1080, 1700), new Vector2(0, -80));
        var balance = Pieces.Panel("YourBalance", content, Tone.Night, new Vector2(984, 150), new Vector2(0, 700), 48).Node;
        var label = Pieces.Title("Text", balance, "", 44, new Vector2(400, 90), new Vector2(-250, 0));
        label.Alignment = TextAnchor.MiddleLeft;
        var num = Pieces.Node("bg_num", balance, new Vector2(420, 110), new Vector2(240, 0));
        Pieces.Picture("Image", num, CurrencyPill.IconOf(Currency.Cash), new Vector2(100, 100), new Vector2(-150, 0));
        var amount = Pieces.Title("Text", num, "", 64, new Vector2(300, 100), new Vector2(50, 0));
        amount.Alignment = TextAnchor.MiddleLeft;
        amount.Color = Palette.Dice;
        var tips = Pieces.Text("Text", content, "", 34, new Vector2(984, 70), new Vector2(0, 590), Color.White);
        // The tip keeps to one line and shrinks, no further than MinTextSize, when a translation
        // is too long.
        tips.Wrap = false;
        tips.BestFit = true;
        tips.MinSize = Pieces.MinTextSize;

        var info = Pieces.Panel("Info", content, Tone.Paper, new Vector2(984, 1380), new Vector2(0, -130), 56).Node;
        var heading = EconomyPieces.Ink("Text", info, 46, new Vector2(880, 70), new Vector2(0, 630));
        heading.Wrap = false;
        // Field centres go down by 140, the height of a field: 520, 380, 240, 100, -40. The loop
        // leaves y at -180, from which the account block is placed.
        var y = 520f;
        // The first five entries serve directly as node names. The sixth, Account/Email, is a path
        // of two nodes, so it is built separately below, and the names there must match the entry.
        foreach (var name in Fields[..5])
        {
            Field(info, name, y);
            y -= 140;
        }
        // The centre is -180 - 35 = -215, so the block runs from -115 to -315, just under the
        // fifth field, which ends at -110.
        var account = Pieces.Node("Account", info, new Vector2(FieldWidth, 200), new Vector2(0, y - 35));
        var accountTitle = EconomyPieces.Ink("Text", account, 36, new Vector2(FieldWidth, 56), new Vector2(0, 80), Palette.InkViolet);
        accountTitle.Wrap = false;
        accountTitle.Alignment = TextAnchor.MiddleLeft;
        Field(account, "Email", -30);
        // Brings y to -380, which puts the centre of the note at -360.
        y -= 200;
        var note = Pieces.Node("Note", info, new Vector2(FieldWidth, 120), new Vector2(0, y + 20));
        var mask = Pieces.Node("mask", note, new Vector2(FieldWidth, 120));
        var scroll = Pieces.Node("scroll", mask, new Vector2(FieldWidth, 120));
        Pieces.Text("Text", scroll, "", 30, new Vector2(FieldWidth, 110), Vector2.Zero, Palette.InkMauve);
        // btn_submit lies across the same row as the PayPal and Amazon buttons;
        // WithdrawalView.Init shows either it or the pair.
        Pieces.Button("btn_submit", info, Tone.Green, "", new Vector2(560, 140), new Vector2(0, -590), 56);
        Pieces.Button("btn_paypal", info, Tone.Blue, "PayPal", new Vector2(420, 140), new Vector2(-225, -590), 52);
        Pieces.Button("btn_amazon", info, Tone.Gold, "Amazon", new Vector2(420, 140), new Vector2(225, -590), 52);
        return root;
    }

    /// <summary>A titled field: its title "Text" over an "InputField" with its "Placeholder".</summary>
    private static void Field(Node parent, string name, float y)
    {
        var field = Pieces.Node(name, parent, new Vector2(FieldWidth, 140), new Vector2(0, y));
        var title = EconomyPieces.Ink("Text", field, 34, new Vector2(FieldWidth, 50), new Vector2(0, 45), Palette.InkMauve);
        title.Alignment = TextAnchor.MiddleLeft;
        title.Wrap = false;
        // Title and box fill the field's 140 exactly: the title from 70 to 20, the box from 20 to
        // -70.
        var box = Pieces.Panel("InputField", field, Tone.Paper, new Vector2(FieldWidth, 90), new Vector2(0, -25), 28);
        box.Color = new Color(0.93f, 0.91f, 1f);
        box.Lip = 4;
        box.Shadow = false;
        var input = box.Node.AddComponent<InputField>();
        // 50 narrower than the box, which leaves 25 on either side.
        var text = Pieces.Text("Text", box.Node, "", 38, new Vector2(FieldWidth - 50, 80));
        text.Alignment = TextAnchor.MiddleLeft;
        text.Wrap = false;
        var placeholder = Pieces.Text("Placeholder", box.Node, "", 36, new Vector2(FieldWidth - 50, 80), default, new Color(0.55f, 0.5f, 0.7f));
        placeholder.Alignment = TextAnchor.MiddleLeft;
        placeholder.Wrap = false;
        // Both labels must exist before they are wired. OnLanguage casts Placeholder back to Label
        // to set the hint, so it has to stay one.
        input.TextComponent = text;
        input.Placeholder = placeholder;
    }
}
