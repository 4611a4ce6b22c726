/*
 * Builds the node trees for the sign-in screen, the binding dialog, the authorization notice and
 * the terms dialog. The views find their buttons and labels by node path, so the names given here
 * are a contract with LoginView, LinkAccountDialog, LoginHelper and TermDialog. View and Link
 * share Buttons, which lets one LoginHelper drive either panel, while View and Term share
 * CheckBox. Most labels start empty and get their text in the views' OnLanguage.
 */
using Tallory.Theme;

namespace Tallory.Login;

/// <summary>The sign-in panel the sign-in screen and the binding dialog share: two account buttons and the guest link.</summary>
public static class LoginTemplate
{
    public const string ViewPath = "UI/Prefab/LoginView";
    public const string LinkPath = "UI/LinkAccountDialog";
    public const string AuthorizationPath = "UI/Prefab/AuthorizationDialog";
    public const string TermPath = "UI/Prefab/TermDialog";
    public const float CheckSize = 72;

    /// <summary>Room kept on a button's left for its icon, so the label never runs under it.</summary>
    public const float IconRoom = 120;

    public static Node View()
    {
        var (root, panel) = ShellParts.Screen("LoginView");
        Pieces.Title("Name", panel, "Tallory", 150, new Vector2(900, 200), new Vector2(0, 560));
        Pieces.Picture("Art", panel, "Atlas/Games/game_bingo", new Vector2(420, 300), new Vector2(0, 250));
        var login = Pieces.Node("login_panel", panel, new Vector2(900, 700), new Vector2(0, -420));
        Buttons(login, 170);
        // LoginHelper hides this whole row, the "or" label included, so both the label and the
        // guest button must stay its children.
        var guest = Pieces.Node("GusterLogin", login, new Vector2(800, 110), new Vector2(0, -90));
        Pieces.Text("Text", guest, "", 36, new Vector2(120, 60), new Vector2(-230, 0), Color.White);
        var link = Pieces.Button("Guest", guest, Tone.Violet, "", new Vector2(420, 110), new Vector2(80, 0), 40);
        link.Node.Name = "Guest";
        CheckBox("Toggle", login, new Vector2(-380, -250));
        var term = Pieces.Text("term", login, "", 30, new Vector2(700, 110), new Vector2(50, -250), Color.White);
        term.Color = new Color(1, 1, 1, 0.85f);
        term.Alignment = TextAnchor.MiddleLeft;
        Pieces.Button("TermLink", login, Tone.Night, "", new Vector2(420, 96), new Vector2(0, -330), 32);
        return root;
    }

    public static Node Link()
    {
        var frame = DialogFrame.Build("Panel", "", new Vector2(880, 980), Tone.Blue);
        var content = frame.Find("Content")!;
        // Two bodies share one parent, so each is renamed to give LinkAccountDialog a distinct
        // path for each text.
        ShellParts.DialogBody(content, 40, new Vector2(740, 120), 300).Node.Name = "Text";
        ShellParts.DialogBody(content, 32, new Vector2(740, 90), 190).Node.Name = "Text2";
        var login = Pieces.Node("login_panel", content, new Vector2(760, 400), new Vector2(0, -120));
        Buttons(login, 90);
        return ShellParts.DialogRoot("LinkAccountDialog", frame);
    }

    public static Node Authorization()
    {
        var frame = DialogFrame.Build("Panel", "", new Vector2(820, 640), Tone.Red);
        var content = frame.Find("Content")!;
        Pieces.Picture("Icon", content, "Atlas/Icons/info", new Vector2(130, 130), new Vector2(0, 130));
        ShellParts.DialogBody(content, 40, new Vector2(680, 150), -20);
        Pieces.Button("Continue", content, Tone.Green, "", new Vector2(480, 124), new Vector2(0, -180), 52);
        return ShellParts.DialogRoot("AuthorizationDialog", frame);
    }

    /// <summary>Asks a player who has unticked the terms box to accept the terms before signing in.</summary>
    public static Node Term()
    {
        var frame = DialogFrame.Build("Panel", "", new Vector2(860, 800), Tone.Violet, closeButton: false);
        // TermDialog looks up Panel/Ribbon/title in lower case, so the frame's own title node is
        // renamed to match.
        frame.Find("Ribbon/Title")!.Name = "title";
        // Stands in for the frame's close button, which is switched off above; on an 860 by 800
        // frame, (390, 390) lies by the top right corner.
        Pieces.IconButton("close", frame, "Atlas/Icons/close", 110, new Vector2(390, 390));
        // Text, box and button hang directly from the frame rather than from Content, so their
        // paths are Panel/Text, Panel/Toggle and Panel/continue.
        var text = ShellParts.DialogBody(frame, 40, new Vector2(720, 150), 160);
        text.Node.Name = "Text";
        CheckBox("Toggle", frame, new Vector2(-300, -10));
        var term = ShellParts.RowText("term", frame, 32, new Vector2(560, 130), new Vector2(40, -10));
        term.Color = Palette.InkMauve;
        term.Wrap = true;
        Pieces.Button("continue", frame, Tone.Green, "", new Vector2(480, 130), new Vector2(0, -240), 52);
        return ShellParts.DialogRoot("TermDialog", frame);
    }

    /// <summary>A ticked paper box: its tick shows while the toggle is on.</summary>
    private static void CheckBox(string name, Node parent, Vector2 position)
    {
        var box = Pieces.Panel(name, parent, Tone.Paper, new Vector2(CheckSize, CheckSize), position, 16);
        box.Lip = 5;
        // The tick is 12 smaller than the box, 60 against 72, which leaves a margin of 6 on each
        // side.
        var tick = Pieces.Picture("Checkmark", box.Node, "Atlas/Icons/check", new Vector2(CheckSize - 12, CheckSize - 12));
        // The Toggle sits on the box's own node, so looking up the given name also reaches the
        // component.
        var toggle = box.Node.AddComponent<Toggle>();
        toggle.Checkmark = tick;
        // Starts ticked to agree with the hasAcceptTerm fields in LoginHelper and TermDialog,
        // which start true; no change event is raised.
        toggle.SetIsOnWithoutNotify(true);
    }

    /// <summary>
    /// Places Facebook at top and Google 150 below it: 170 and 20 on the screen, 90 and -60 in the
    /// dialog. With buttons 120 high, that leaves a gap of 30.
    /// </summary>
    private static void Buttons(Node login, float top)
    {
        var fb = Pieces.Button("FbLogin", login, Tone.Blue, "", new Vector2(640, 120), new Vector2(0, top), 44);
        Pieces.Picture("Icon", fb.Node, "Atlas/Icons/invite", new Vector2(80, 80), new Vector2(-250, 4));
        // The icon is 80 wide and centred 250 left of the middle of a 640 button, so it covers 30
        // to 110 from the left edge; IconRoom starts the label at 120.
        fb.Node.Find("Text")!.Rect.OffsetMin = new Vector2(IconRoom, 12);
        var gp = Pieces.Button("GpLogin", login, Tone.Paper, "", new Vector2(640, 120), new Vector2(0, top - 150), 44);
        gp.Node.Find("Text")!.GetComponent<Label>()!.Color = Palette.InkBlue;
        gp.Node.Find("Text")!.GetComponent<Label>()!.OutlineWidth = 0;
        Pieces.Picture("Icon", gp.Node, "Atlas/Icons/star", new Vector2(80, 80), new Vector2(-250, 4));
        gp.Node.Find("Text")!.Rect.OffsetMin = new Vector2(IconRoom, 12);
    }
}
