/*
 * Builds the node tree that SingleMatchingGuide drives. Build lays out the title, the two seats
 * and the session block, with Seat and Line making the repeated pieces, and Intro then adds the
 * mask over them. Labels start blank or with a placeholder, and the view fills them by path. Node
 * names and nesting are therefore a contract with SingleMatchingGuide and GuideSeat: a rename here
 * breaks a lookup there.
 */
using Tallory.Theme;

namespace Tallory.Guide;

/// <summary>
/// The first match's matchmaking screen: the player and the rival's seat face each other over a VS badge, the
/// session's fee, prize and player count stand below with the clock, and an intro bubble covers it all at first.
/// </summary>
public static class MatchingGuideTemplate
{
    public const string Path = "UI/Guide/SingleMatchingGuide";
    public const string VsGray = "Atlas/Guide/vs_gray";
    public const string VsBlue = "Atlas/Guide/vs_blue";
    public const string Searching = "Atlas/Guide/searching";
    public const float PortraitSize = 280;
    public const string FlashClip = "flash";

    public static Node Build()
    {
        var root = ShellParts.FullRoot("SingleMatchingGuide");
        var panel = Pieces.Node("Panel", root, Vector2.Zero);
        panel.Rect.Stretch();
        Pieces.Backdrop(panel).Node.Name = "Background";
        // The view starts most of its lookups at this node, so the backdrop beside it can change
        // without touching any path.
        var fore = Pieces.Node("Foreground", panel, Vector2.Zero);
        fore.Rect.Stretch();

        var top = Pieces.Node("Top", fore, new Vector2(984, 160), new Vector2(0, 740));
        Pieces.Title("Text", top, "", 80, new Vector2(900, 140));

        var single = Pieces.Node("Single", fore, new Vector2(984, 700), new Vector2(0, 240));
        var light = Pieces.Picture("Light", single, "Atlas/Effects/glow", new Vector2(620, 620), new Vector2(240, 40));
        // Hidden until ShowRival turns it on behind the rival's seat.
        light.Node.SetActive(false);
        Seat(single, "Avatar1", -240, Tone.Pink);
        var rival = Seat(single, "Avatar2", 240, Tone.Blue);
        // The badge is a child of the rival's seat, so its offset of -240 cancels the seat's 240
        // and puts it at 0, midway between the two seats. The view finds it as "Avatar2/Image".
        var badge = Pieces.Picture("Image", rival, VsGray, new Vector2(170, 170), new Vector2(-240, 60));
        badge.Node.AddComponent<global::UI.FlashHelper>();
        // The shine sweeps from 0 to 1 in the first second, then holds at 1 for the remaining 0.4
        // seconds, which leaves a pause before each repeat. The empty path aims the keys at the
        // animator's own node.
        var shine = new AnimationClip(FlashClip, 1.4f, loop: true).Key("", AnimProperty.FlashPhase, (0, 0), (1, 1), (1.4f, 1));
        badge.Node.AddComponent<Animator>().Controller = AnimatorController.Of(shine);
        // Only the rival's seat has this label. It stands in for the name during the search, and
        // ShowRival swaps the two.
        Pieces.Text("Pending", rival, "", 44, new Vector2(380, 70), new Vector2(0, -230), Color.White).Font = ThemeFonts.Current.Bold;
        var find = Pieces.Text("Text", single, "", 40, new Vector2(900, 70), new Vector2(0, -320), Color.White);
        find.Node.SetActive(false);

        var bottom = Pieces.Panel("Bottom", fore, Tone.Night, new Vector2(984, 640), new Vector2(0, -520), 48).Node;
        var clock = Pieces.Node("Clock", bottom, new Vector2(200, 200), new Vector2(0, 190));
        clock.AddComponent<TweentyOne.ClockBehaviour>();
        Pieces.Picture("Track", clock, "Atlas/Bingo/meter_track", new Vector2(200, 200));
        var ring = Pieces.Picture("Image", clock, "Atlas/Bingo/meter_ring", new Vector2(200, 200));
        // A radial fill from the top lets ShowClock draw the remaining time by setting FillAmount
        // alone.
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = (int)FillOrigin.Radial360Top;
        // The 5 matches SingleMatchingGuide.WAITING_TIME and is overwritten as soon as the view is
        // shown.
        Pieces.Title("Text", clock, "5", 76, new Vector2(150, 110), new Vector2(0, 4));
        Pieces.Title("Text", bottom, "", 48, new Vector2(880, 70), new Vector2(0, 40)).Color = Color.Hex("#FFD84D");
        Pieces.Panel("PrizeBg", bottom, Tone.Paper, new Vector2(600, 120), new Vector2(0, -70), 60);
        var prize = Pieces.Node("Prize", bottom, new Vector2(560, 110), new Vector2(0, -66)).AddComponent<LinkImageText>();
        prize.Font = ThemeFonts.Current.Bold;
        prize.FontSize = 64;
        prize.Color = Palette.Ink;
        prize.Alignment = TextAnchor.MiddleCenter;
        // The prize text carries a quad tag for its icon, which would appear as raw text without
        // rich text.
        prize.RichText = true;
        prize.RaycastTarget = false;
        Pieces.Panel("EntryBg", bottom, Tone.Paper, new Vector2(520, 70), new Vector2(0, -196), 35).Lip = 4;
        Line(bottom, "lb_entry", -196, Palette.Ink);
        Line(bottom, "lb_playerCount", -262, Color.White);

        // The mask hangs on the root beside the panel and is added last, so it lies over the whole
        // panel and can be hidden without affecting it.
        Intro(root);
        return root;
    }

    /// <summary>
    /// Both seats share one layout, which lets GuideSeat.Show fill either of them.
    /// </summary>
    private static Node Seat(Node single, string name, float x, Tone tone)
    {
        var seat = Pieces.Node(name, single, new Vector2(400, 560), new Vector2(x, 0));
        Pieces.Panel("Plate", seat, tone, new Vector2(340, 340), new Vector2(0, 60), 170).Gloss = true;
        // A 280 portrait on the 340 plate, both centred at y 60, leaves a rim of 30 all round.
        Portrait.Build("Portrait", seat, PortraitSize, new Vector2(0, 60));
        Pieces.Picture("country", seat, "Atlas/Shell/flag_default", new Vector2(96, 66), new Vector2(110, -70));
        var text = Pieces.Title("Text", seat, "", 48, new Vector2(380, 80), new Vector2(0, -160));
        text.RichText = false;
        return seat;
    }

    /// <summary>
    /// A session line whose message brings its own colour tags and possibly an icon, hence the rich
    /// text.
    /// </summary>
    private static void Line(Node parent, string name, float y, Color colour)
    {
        var label = Pieces.Node(name, parent, new Vector2(880, 56), new Vector2(0, y)).AddComponent<LinkImageText>();
        label.FontSize = 38;
        label.Color = colour;
        label.Alignment = TextAnchor.MiddleCenter;
        label.RichText = true;
        label.RaycastTarget = false;
    }

    /// <summary>The intro: the whole screen dims and a bubble types the welcome; a tap then starts the search.</summary>
    private static void Intro(Node root)
    {
        var mask = Pieces.Node("Mask", root, Vector2.Zero);
        mask.Rect.Stretch();
        var dim = mask.AddComponent<Image>();
        dim.Color = new Color(0.07f, 0.04f, 0.24f, 0.72f);
        // The button sits on the stretched mask itself, so a tap anywhere on the screen counts.
        mask.AddComponent<UIButton>();
        var bg = Pieces.Panel("IntroBg", mask, Tone.Paper, new Vector2(900, 520), new Vector2(0, -120), 56).Node;
        Pieces.Picture("Star", bg, "Atlas/Icons/star", new Vector2(150, 150), new Vector2(0, 250));
        var text = Pieces.Text("Text", bg, "", 46, new Vector2(800, 360), new Vector2(0, -10), Palette.Ink);
        text.Wrap = true;
        text.Alignment = TextAnchor.MiddleCenter;
        // The effect shares the label's node, since the view looks up both at "Mask/IntroBg/Text".
        text.Node.AddComponent<TypeWriteEffect>();
        var tip = Pieces.Node("Tip", mask, new Vector2(700, 80), new Vector2(0, -470));
        Pieces.Title("Text", tip, "", 44, new Vector2(700, 80));
        // The scale starts and ends at 1, so the loop repeats without a jump.
        var pulse = new AnimationClip("pulse", 1.2f, loop: true)
            .Key("", AnimProperty.Scale, KeyShape.Smooth, (0, 1), (0.6f, 1.08f), (1.2f, 1));
        tip.AddComponent<Animator>().Controller = AnimatorController.Of(pulse);
    }
}
