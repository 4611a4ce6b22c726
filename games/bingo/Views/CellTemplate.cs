/*
 * Builds the nodes of a bingo card and the call tube in code, with sizes taken from shared
 * constants. Board lays out the header and an empty Grid node, Cell makes one square, and
 * CellPosition gives the offset at which a square fits that grid. Cell also attaches the animator
 * that CellClips assembles. Child names such as "Glow", "Text", "Fill" and "Bg" act as a contract,
 * because clips and NickelCell find the children by name.
 */
using Tallory.Theme;

namespace Velmora.UI;

/// <summary>The pieces a card and the tube are made of: a cell, a called ball and a card board with its header.</summary>
public static class CellTemplate
{
    public const float CellSize = 176;
    public const float CellGap = 12;
    public const float HeaderHeight = 104;
    public const float BoardPadding = 26;
    public const float BallSize = 128;
    public const float RingSize = 168;
    /// <summary>
    /// Comes to 980 by 1096. Five cells (880), four gaps (48) and two paddings (52) make the width;
    /// the height adds the header (104) and one more gap (12).
    /// </summary>
    public static readonly Vector2 BoardSize = new(
        5 * CellSize + 4 * CellGap + 2 * BoardPadding,
        HeaderHeight + CellGap + 5 * CellSize + 4 * CellGap + 2 * BoardPadding);

    private static readonly Tone[] HeaderTones = [Tone.Blue, Tone.Red, Tone.Gold, Tone.Green, Tone.Violet];

    /// <summary>A paper cell with its number, the daub ("mask"), a power-up icon ("prop") and a line stamp.</summary>
    public static Node Cell()
    {
        var slab = Pieces.Panel("Card", null, Tone.Paper, new Vector2(CellSize, CellSize), default, 30);
        slab.Lip = 10;
        var n = slab.Node;
        var text = Pieces.Text("Text", n, "", 80, new Vector2(CellSize, CellSize - 20), new Vector2(0, 6));
        text.Font = ThemeFonts.Current.Bold;
        text.Alignment = TextAnchor.MiddleCenter;
        var glow = Pieces.Picture("Glow", n, "Atlas/Effects/glow", new Vector2(CellSize + 40, CellSize + 40));
        // Alpha starts at 0, so the glow stays unseen until a clip raises it.
        glow.Color = new Color(1, 0.85f, 0.3f, 0);
        glow.RaycastTarget = false;
        var prop = Pieces.Picture("prop", n, "Atlas/Icons/chest_closed", new Vector2(78, 78), new Vector2(58, 58));
        // The prop, the mask and the stamp start inactive, so a fresh cell shows only its paper
        // and number.
        prop.Node.SetActive(false);
        var mask = Pieces.Picture("mask", n, "Atlas/Bingo/daub", new Vector2(150, 150), new Vector2(0, 6));
        mask.Node.SetActive(false);
        var stamp = Pieces.Picture("Stamp", n, "Atlas/Effects/sparkle", new Vector2(70, 70), new Vector2(56, 56));
        stamp.Node.SetActive(false);
        n.AddComponent<UIButton>().SetSoundId(-1);
        n.AddComponent<Animator>().Controller = CellClips();
        n.AddComponent<BingoAnimationEvent>();
        return n;
    }

    /// <summary>
    /// State names double as clip names, and FlashBool is the animator parameter that the
    /// transitions below test.
    /// </summary>
    public const string IdleClip = "Idle", LineClip = "Effect_Card", FlashClip = "Effect_Card_flash", FlashBool = "flash";

    /// <summary>A cell at rest; its pop and shine when its line is claimed; and the pulse of the tutorial's daub hint.</summary>
    private static AnimatorController CellClips()
    {
        const float line = 0.4f, pulse = 0.8f;
        var controller = new AnimatorController();
        // No transition declared here leads into LineClip, so it has to be played by name. The
        // flash bool leads from either of the other states into FlashClip, and clearing it returns
        // to Idle.
        var layer = controller.Layer();
        // The two single keys put the glow back to 0 and the text back to scale 1, undoing
        // whatever point of the pulse the flash was left at.
        layer.State(IdleClip, new AnimationClip(IdleClip, 0.1f)
            .Key("Glow", AnimProperty.Alpha, (0, 0))
            .Key("Text", AnimProperty.Scale, (0, 1))).OnBool(FlashBool, true, FlashClip);
        // The last keys match the rest pose (scale 1, glow 0), so the cell looks idle when the
        // clip ends. The line sound event fires at the start and the score event at 0.4 s;
        // changing the length moves the second one too.
        layer.State(LineClip, new AnimationClip(LineClip, line)
            .Key("", AnimProperty.Scale, KeyShape.Smooth, (0, 1), (0.12f, 1.18f), (0.3f, 0.96f), (line, 1))
            .Key("Glow", AnimProperty.Alpha, (0, 0), (0.1f, 1), (line, 0))
            .Event(0, BingoAnimationEvent.LineAudio)
            .Event(line, BingoAnimationEvent.ScoreAudio)).OnBool(FlashBool, true, FlashClip);
        // The first and last keys are equal (glow 0.1, scale 1), which lets the loop repeat
        // without a jump.
        layer.State(FlashClip, new AnimationClip(FlashClip, pulse, loop: true)
            .Key("Glow", AnimProperty.Alpha, KeyShape.Smooth, (0, 0.1f), (pulse / 2, 0.95f), (pulse, 0.1f))
            .Key("Text", AnimProperty.Scale, KeyShape.Smooth, (0, 1), (pulse / 2, 1.14f), (pulse, 1))).OnBool(FlashBool, false, IdleClip);
        return controller;
    }

    /// <summary>A called ball: its ring ("Fill") over a dark track, the face ("Bg") and the number ("lb_value").</summary>
    public static Node Ball()
    {
        var n = Pieces.Node("Nickel", null, new Vector2(BallSize, BallSize));
        // The ring pictures are 168 wide against a face of 128, so 20 units of ring show on each
        // side once the face, added after them, covers the middle.
        var track = Pieces.Picture("Track", n, "Atlas/Bingo/call_track", new Vector2(RingSize, RingSize));
        track.Color = new Color(1, 1, 1, 0.8f);
        var fill = Pieces.Picture("Fill", n, "Atlas/Bingo/call_ring", new Vector2(RingSize, RingSize));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = (int)FillOrigin.Radial360Top;
        var face = Pieces.Picture("Bg", n, "Atlas/Balls/ball_base_b", new Vector2(BallSize, BallSize));
        face.RaycastTarget = true;
        var number = Pieces.Text("lb_value", n, "", 48, new Vector2(BallSize, 60));
        // NickelCell writes the number into this label but does not switch it on; the face sprite
        // it loads changes with the number instead.
        number.Node.SetActive(false);
        n.AddComponent<UIButton>().SetSoundId(-1);
        return n;
    }

    /// <summary>A night board with the lettered header and an empty grid of 25 places.</summary>
    public static Node Board()
    {
        var board = Pieces.Panel("CardBoard", null, Tone.Night, BoardSize, default, 44);
        board.Lip = 12;
        var n = board.Node;
        // Measured from the board's centre: 548 - 26 = 522, the upper edge of the padded area.
        float top = BoardSize.Y / 2 - BoardPadding;
        var header = Pieces.Node("Header", n, new Vector2(BoardSize.X - 2 * BoardPadding, HeaderHeight), new Vector2(0, top - HeaderHeight / 2));
        for (int i = 0; i < 5; i++)
        {
            // The same column step as CellPosition, giving -376, -188, 0, 188 and 376, so each
            // letter stands over its column.
            float x = (i - 2) * (CellSize + CellGap);
            var letter = Pieces.Panel("Letter" + i, header, HeaderTones[i], new Vector2(CellSize, HeaderHeight), new Vector2(x, 0), 28);
            letter.Lip = 10;
            Pieces.Title("Text", letter.Node, "BINGO"[i].ToString(), 76, new Vector2(CellSize, HeaderHeight - 10), new Vector2(0, 6));
        }
        // The grid begins at 522 - 104 - 12 = 406 and is 928 high, so its centre is at -58 and its
        // lower edge at -522, leaving the same padding as above.
        float gridTop = top - HeaderHeight - CellGap;
        float gridSide = 5 * CellSize + 4 * CellGap;
        Pieces.Node("Grid", n, new Vector2(gridSide, gridSide), new Vector2(0, gridTop - gridSide / 2));
        // Added after the header and the grid, so that effects placed in it come later in the
        // sibling order than the cells.
        var effect = Pieces.Node("effect", n, BoardSize);
        effect.AddComponent<Canvas>().OverrideSorting = false;
        return n;
    }

    /// <summary>Where cell (row, column) sits inside a board's grid.</summary>
    public static Vector2 CellPosition(int row, int column) =>
        new((column - 2) * (CellSize + CellGap), (2 - row) * (CellSize + CellGap));

    /// <summary>A white outlined text that rises and fades: the score gained, a cheer.</summary>
    public static Node FloatingText(string name, float size)
    {
        var n = Pieces.Node(name, null, new Vector2(900, size * 1.6f));
        // The group lets a caller fade the text as a whole through one alpha.
        n.AddComponent<CanvasGroup>();
        Pieces.Title("Text", n, "", size, n.Rect.SizeDelta);
        return n;
    }
}
