/*
 * Builds the node trees of two invitation dialogs, without any behaviour of their own.
 * RewardDialog starts from the shared economy dialog, while ReferralDialog puts a dialog frame
 * under a stretched root and adds a code field to it. Node names serve as lookup keys, so they are
 * part of what each method delivers.
 */
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Invite;

/// <summary>The invitation offer and the referral-code dialog.</summary>
public static class InviteDialogTemplates
{
    public static Node RewardDialog()
    {
        var (root, panel) = EconomyPieces.Dialog("InviteRewardDialog", new Vector2(900, 1000), Tone.Pink);
        Pieces.Picture("Rays", panel, "Atlas/Effects/rays", new Vector2(420, 420), new Vector2(0, 200)).Color = new Color(1, 1, 1, 0.6f);
        Pieces.Picture("Gift", panel, "Atlas/Icons/gift", new Vector2(260, 260), new Vector2(0, 200));
        Pieces.Picture("Cash", panel, CurrencyPill.IconOf(Currency.Cash), new Vector2(130, 130), new Vector2(150, 110));
        var des = EconomyPieces.Ink("des", panel, 42, new Vector2(780, 180), new Vector2(0, -50));
        // Lets a long text break within the 780 units of its box.
        des.Wrap = true;
        Pieces.Button("btn_invite_now", panel, Tone.Green, "", new Vector2(560, 140), new Vector2(0, -240), 56);
        var notNow = Pieces.Button("btn_not_now", panel, Tone.Violet, "", new Vector2(400, 100), new Vector2(0, -390), 40);
        notNow.Node.GetComponent<Slab>()!.Tone = Tone.Violet;
        return root;
    }

    public static Node ReferralDialog()
    {
        var root = new Node("ReferralCodeDialog");
        root.Rect.Stretch();
        var panel = DialogFrame.Build("Panel", "", new Vector2(900, 900), Tone.Blue, closeButton: true);
        // The frame is built on its own, so it has to be hung under the full-size root here.
        panel.SetParent(root, false);
        panel.Find("Close")!.Name = "close";
        // The title must leave the ribbon before the next line runs, because that line looks for
        // it directly under the panel in order to rename it.
        panel.Find("Ribbon/Title")!.SetParent(panel, true);
        panel.Find("Title")!.Name = "title";
        Pieces.Picture("Icon", panel, "Atlas/Icons/invite", new Vector2(160, 160), new Vector2(0, 230));
        var bg = Pieces.Node("text_bg", panel, new Vector2(780, 140), new Vector2(0, 70));
        EconomyPieces.Ink("Text", bg, 38, new Vector2(780, 140), Vector2.Zero, Palette.InkMauve).Wrap = true;
        var box = Pieces.Panel("InputCode", panel, Tone.Paper, new Vector2(640, 120), new Vector2(0, -100), 36);
        box.Color = new Color(0.90f, 0.87f, 1f);
        box.Lip = 4;
        box.Shadow = false;
        // The field sits on the box, while the typed text and the placeholder are two child labels
        // of equal size, 580 by 100, in the same place. They are handed to the field below, once
        // both exist.
        var input = box.Node.AddComponent<InputField>();
        var text = EconomyPieces.Ink("Text", box.Node, 56, new Vector2(580, 100), Vector2.Zero);
        // Keeps the code on one line.
        text.Wrap = false;
        var placeholder = Pieces.Text("Placeholder", box.Node, "", 40, new Vector2(580, 100), default, new Color(0.55f, 0.5f, 0.7f));
        placeholder.Alignment = TextAnchor.MiddleCenter;
        input.TextComponent = text;
        input.Placeholder = placeholder;
        // Uses the length that InviteControl defines, six, so the field and the control share one
        // value.
        input.CharacterLimit = InviteControl.CodeLength;
        input.ContentType = ContentType.Alphanumeric;
        Pieces.Button("submit", panel, Tone.Green, "", new Vector2(480, 140), new Vector2(0, -290), 56);
        return root;
    }
}
