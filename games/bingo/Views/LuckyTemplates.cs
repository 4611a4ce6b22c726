/*
 * Builds the lucky boost's offer, the prize shown after it and the box that explains a power-up.
 * Lucky sets out the possible prizes in a grid above the claim and refuse buttons. Reward carries
 * three clips: one reveals the prize and two fly it to the bottom bar, the flight's closing event
 * telling the dialog that it is over. The start keys of those flights repeat the positions set in
 * Reward, so the two must change together.
 */
using Tallory.Theme;

namespace Velmora.UI;

/// <summary>The lucky boost's dial, its prize and the power-up explanation.</summary>
public static class LuckyTemplates
{
    /// <summary>
    /// Indexed by prize, so it needs at least as many entries as BingoLuckyDialog.ItemKeys; a fifth
    /// key would run past the end.
    /// </summary>
    private static readonly Tone[] ItemTones = [Tone.Teal, Tone.Blue, Tone.Gold, Tone.Green];
    private const float RingSize = 150;

    public static Node Lucky()
    {
        var frame = DialogFrame.Build("Panel", "", new Vector2(920, 1080), Tone.Pink, closeButton: false);
        var content = frame.Find("Content")!;
        var title = Pieces.Text("lb_title", content, "", 40, new Vector2(800, 100), new Vector2(0, 330), Palette.InkMauve);
        title.Font = ThemeFonts.Current.Bold;
        title.Alignment = TextAnchor.MiddleCenter;
        title.Wrap = true;
        var show = Pieces.Node("Show", content, new Vector2(800, 360), new Vector2(0, 90));
        for (int i = 0; i < BingoLuckyDialog.ItemKeys.Length; i++)
        {
            // Fills two columns, row by row: even indexes go left, the first two go on top. Index
            // 2 therefore lands at (-196, -92), bottom left.
            var at = new Vector2(i % 2 == 0 ? -196 : 196, i < 2 ? 92 : -92);
            var item = Pieces.Panel("item" + i, show, ItemTones[i], new Vector2(372, 168), at, 32);
            // The order of the icons has to follow the order of ItemKeys, since only the index
            // links them. Index 3 falls to the default case.
            string goods = i switch { 0 => "Atlas/Bingo/daub", 1 => "Atlas/Icons/hourglass", 2 => "Atlas/Bingo/golden_ball", _ => "Atlas/Icons/x2" };
            Pieces.Picture("Icon", item.Node, goods, new Vector2(110, 110), new Vector2(-118, 6));
            var name = Pieces.Title("Text", item.Node, "", 38, new Vector2(220, 120), new Vector2(64, 6));
            name.Alignment = TextAnchor.MiddleCenter;
        }
        var claim = Pieces.Button("btn_claim", content, Tone.Green, "", new Vector2(560, 140), new Vector2(0, -190), 56);
        // A radial fill starting at the top, so its FillAmount can show part of a circle. At scale
        // 0.7 the ring is 105 wide and surrounds the 76-wide video icon placed at the same point.
        var ring = Pieces.Picture("button", claim.Node, "Atlas/Bingo/meter_ring", new Vector2(RingSize, RingSize), new Vector2(-196, 6));
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = (int)FillOrigin.Radial360Top;
        ring.Node.Rect.Scale = 0.7f;
        Pieces.Picture("Image", claim.Node, "Atlas/Icons/video", new Vector2(76, 76), new Vector2(-196, 6));
        var no = Pieces.Button("btn_no", content, Tone.Violet, "", new Vector2(400, 110), new Vector2(0, -340), 44);
        no.Node.GetComponent<Slab>()!.Shadow = false;
        return DialogTemplates.Root("BingoLuckyDialog", frame);
    }

    /// <summary>The prize with its shine; its flight to the slot ends with the event that closes the dialog.</summary>
    public static Node Reward()
    {
        var panel = Pieces.Node("Panel", null, new Vector2(900, 900));
        var glow = Pieces.Picture("Glow", panel, "Atlas/Effects/rays", new Vector2(820, 820), new Vector2(0, 60));
        // The same alpha of 0.8 from which the flight clips start to fade the glow.
        glow.Color = new Color(1, 1, 1, 0.8f);
        Pieces.Picture("icon_Image", panel, "Atlas/Icons/x2", new Vector2(300, 300), new Vector2(0, 60));
        Pieces.Title("Text", panel, "", 72, new Vector2(860, 120), new Vector2(0, -220));
        // The reveal: the icon overshoots to 1.15 at 0.35 s and settles at 1 while the rays turn
        // by 40 degrees.
        var light = new AnimationClip(BingoLuckyRewardDialog.LightClip, 0.6f)
            .Key("icon_Image", AnimProperty.Scale, (0, 0.2f), (0.35f, 1.15f), (0.6f, 1))
            .Key("Glow", AnimProperty.RotationZ, (0, 0), (0.6f, 40));
        // One flight per card count, because the target slot lies 80 units lower with two cards.
        var one = Narrow(1, new Vector2(-390, -790));
        var two = Narrow(2, new Vector2(-390, -870));
        var animator = panel.AddComponent<Animator>();
        animator.Controller = AnimatorController.Of(light, one, two);
        return DialogTemplates.Root("BingoLuckyRewardDialog", panel);
    }

    /// <summary>The prize shrinks and flies to slot 1 of the bottom bar for one or two cards.</summary>
    private static AnimationClip Narrow(int cards, Vector2 slot)
    {
        const float length = 0.6f;
        // The icon starts at (0, 60) and scale 1, where the reveal left it, to avoid a jump, and
        // shrinks from 300 to 105. Glow and text are gone by 0.3 s, halfway. The event on the last
        // moment must stay at the clip's length, or the dialog would hear of the end too early.
        return new AnimationClip(BingoLuckyRewardDialog.NarrowClip + cards, length)
            .Key("icon_Image", AnimProperty.PosX, (0, 0), (length, slot.X))
            .Key("icon_Image", AnimProperty.PosY, (0, 60), (length, slot.Y))
            .Key("icon_Image", AnimProperty.Scale, (0, 1), (length, 0.35f))
            .Key("Glow", AnimProperty.Alpha, (0, 0.8f), (0.3f, 0))
            .Key("Text", AnimProperty.Alpha, (0, 1), (0.3f, 0))
            .Event(length, BingoLuckyRewardDialog.FinishEvent);
    }

    /// <summary>
    /// An icon, a description, a smaller tip and an OK button from top to bottom. The description
    /// ends at y -45 and the tip begins at -50, so neither can grow taller without moving the
    /// other.
    /// </summary>
    public static Node PropInfo()
    {
        var frame = DialogFrame.Build("Panel", "", new Vector2(860, 900), Tone.Violet, closeButton: false);
        var content = frame.Find("Content")!;
        Pieces.Picture("Image", content, "Atlas/Icons/x2", new Vector2(220, 220), new Vector2(0, 210));
        var desc = Pieces.Text("lb_desc", content, "", 42, new Vector2(740, 130), new Vector2(0, 20));
        desc.Font = ThemeFonts.Current.Bold;
        desc.Alignment = TextAnchor.MiddleCenter;
        desc.Wrap = true;
        var tips = Pieces.Text("lb_tips", content, "", 34, new Vector2(740, 100), new Vector2(0, -100), Palette.InkMauve);
        tips.Alignment = TextAnchor.MiddleCenter;
        tips.Wrap = true;
        Pieces.Button("btn_ok", content, Tone.Green, "", new Vector2(480, 130), new Vector2(0, -250), 56);
        return DialogTemplates.Root("BingoPropInfoDialog", frame);
    }
}
