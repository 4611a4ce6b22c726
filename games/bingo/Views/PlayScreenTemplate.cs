using Tallory.Theme;

namespace Velmora.UI;

/// <summary>
/// The play screen, top to bottom: clock, score, chest count and pause; the tube of called balls; one or two cards;
/// the power-up meter, its two slots and the big bingo button. Overlays for the free daub and the golden ball, and
/// the layers of messages and effects, lie above.
/// </summary>
public static class PlayScreenTemplate
{
    public const float TopY = 852, TubeY = 692, SingleCardY = 10, BottomY = -730;
    /// <summary>
    /// Two cards stand one above the other on the left at seven tenths of a card's size; the meter, the slots and a
    /// tall bingo button make a column on the right, and the tube is slimmer, so both cards keep large cells.
    /// </summary>
    public const float TwinScale = 0.7f, TwinGap = 10, TwinTubeY = 713, TwinTubeHeight = 146, ColumnWidth = 268;
    public static readonly Vector2 TwinCards = new(-139, -140), TwinCardsCentred = new(0, -140), TwinColumn = new(358, -140);
    public const float TubeHeight = 190, MeterSize = 176, SlotSize = 136;
    public static readonly Vector2 NewestBall = new(382, 0);
    private static readonly Vector2 SingleMeter = new(-400, 0), SingleSlot1 = new(-234, 0), SingleSlot2 = new(-80, 0);
    private static readonly Vector2 TwinMeter = new(0, 620), TwinSlot1 = new(0, 440), TwinSlot2 = new(0, 280);
    private static readonly Vector2 TwinButton = new(ColumnWidth, 860);
    private const float TwinButtonY = -342;

    public static Node Build()
    {
        var root = new Node("BingoView");
        root.Rect.Stretch();
        var panel = new Node("Panel", root);
        panel.Rect.Stretch();
        Pieces.Backdrop(panel).Node.Name = "img_bg";
        TopBar(panel);
        Tube(panel);
        var single = Pieces.Node("singleCardPanel", panel, CellTemplate.BoardSize, new Vector2(0, SingleCardY));
        single.Rect.Pivot = new Vector2(0.5f, 0.5f);
        Pieces.Node("multiCardPanel", panel, TwinHolderSize, TwinCards);
        Pieces.Node("bottom_pot1", panel, new Vector2(984, 200), new Vector2(0, BottomY));
        Pieces.Node("bottom_pot2", panel, new Vector2(ColumnWidth, TwinHolderSize.Y), TwinColumn);
        Bottom(panel);
        Overlays(panel);
        Pieces.Node("bg_message", panel, new Vector2(1080, 1920));
        Pieces.Node("bg_message1", panel, new Vector2(1080, 400), new Vector2(0, SingleCardY));
        Pieces.Node("bg_message2", panel, new Vector2(TwinHolderSize.X, 400), TwinCards);
        Pieces.Node("tran_effect", panel, new Vector2(1080, 1920));
        var number = Pieces.Title("lb_number", panel, "", 260, new Vector2(700, 340), new Vector2(0, SingleCardY));
        number.Node.SetActive(false);
        return root;
    }

    private static void TopBar(Node panel)
    {
        var top = Pieces.Node("Top", panel, new Vector2(984, 120), new Vector2(0, TopY));
        var time = Pill(top, "bg_time", new Vector2(288, 110), new Vector2(-348, 0));
        Pieces.Picture("img_clock", time, "Atlas/Icons/clock", new Vector2(84, 84), new Vector2(-92, 2));
        var clock = Pieces.Title("lb_time", time, "02:00", 54, new Vector2(170, 90), new Vector2(40, 2));
        clock.Alignment = TextAnchor.MiddleCenter;
        clock.Node.AddComponent<Animator>().Controller = ClockClips();
        var score = Pill(top, "bg_score", new Vector2(336, 110), new Vector2(-2, 0));
        var lbScore = Pieces.Title("lb_score", score, "0", 60, new Vector2(300, 96), new Vector2(0, 2));
        lbScore.Color = Color.Hex("#FFD84D");
        var box = Pill(top, "bg_box", new Vector2(170, 110), new Vector2(276, 0));
        Pieces.Picture("Icon", box, "Atlas/Icons/chest_closed", new Vector2(90, 90), new Vector2(-36, 6));
        Pieces.Title("lb_box", box, "x0", 40, new Vector2(76, 70), new Vector2(44, 0));
        box.AddComponent<Animator>().Controller = AnimatorController.Of(new AnimationClip(IdleClip, 0.1f), BoxCounted());
        var pause = Pieces.Panel("btn_setting", top, Tone.Violet, new Vector2(110, 110), new Vector2(436, 0), 30);
        pause.Node.AddComponent<UIButton>().SetSoundId(Velmora.Game.BingoControl.ClickSound);
        Pieces.Picture("Icon", pause.Node, "Atlas/Icons/pause", new Vector2(64, 64), new Vector2(0, 5));
    }

    /// <summary>The holder of two cards: both cards and the gap between them.</summary>
    public static Vector2 TwinHolderSize => new(CellTemplate.BoardSize.X * TwinScale, 2 * CellTemplate.BoardSize.Y * TwinScale + TwinGap);

    /// <summary>Where each card of a two-card game sits in its holder, the first on top.</summary>
    public static Vector2 TwinCardPosition(int index) =>
        new(0, (index == 0 ? 1 : -1) * (CellTemplate.BoardSize.Y * TwinScale + TwinGap) / 2);

    /// <summary>
    /// Lays the bottom bar out for the card count: a row under one card, a column beside two. The slim tube of two
    /// cards goes with it.
    /// </summary>
    public static void Arrange(Node bottom, Node tube, bool twain)
    {
        bottom.Rect.SizeDelta = twain ? new Vector2(ColumnWidth, TwinHolderSize.Y) : new Vector2(984, 200);
        bottom.Find("prop_progress")!.Rect.AnchoredPosition = twain ? TwinMeter : SingleMeter;
        bottom.Find("slot1")!.Rect.AnchoredPosition = twain ? TwinSlot1 : SingleSlot1;
        bottom.Find("slot2")!.Rect.AnchoredPosition = twain ? TwinSlot2 : SingleSlot2;
        tube.Rect.AnchoredPosition = new Vector2(0, twain ? TwinTubeY : TubeY);
        tube.Rect.SizeDelta = new Vector2(984, twain ? TwinTubeHeight : TubeHeight);
        tube.GetComponent<Slab>()!.Radius = (twain ? TwinTubeHeight : TubeHeight) / 2;
    }

    public const string PlayBool = "play", ClockWarnClip = "Effect_time_warn", BingoBeatClip = "Effect_bingo_beat";

    /// <summary>In the last half minute the clock beats once a second.</summary>
    private static AnimatorController ClockClips() => Beat(ClockWarnClip, 1, 1.22f);

    /// <summary>Starts or stops a beat; a stopped beat leaves its node at its own size.</summary>
    public static void SetBeat(Node node, bool on)
    {
        var animator = node.GetComponent<Animator>()!;
        if (animator.GetBool(PlayBool) && !on) node.Rect.Scale = 1;
        animator.SetBool(PlayBool, on);
    }

    /// <summary>At rest, or beating while the bool "play" is set: the clock's warning, the tutorial's lit button.</summary>
    private static AnimatorController Beat(string clip, float seconds, float peak)
    {
        var controller = new AnimatorController();
        var layer = controller.Layer();
        // The rest state writes nothing, so pops and tweens of the same node are left alone.
        layer.State(IdleClip, new AnimationClip(IdleClip, 0.1f)).OnBool(PlayBool, true, clip);
        layer.State(clip, new AnimationClip(clip, seconds, loop: true)
            .Key("", AnimProperty.Scale, KeyShape.Smooth, (0, 1), (0.12f * seconds, peak), (0.35f * seconds, 1), (seconds, 1)))
            .OnBool(PlayBool, false, IdleClip);
        return controller;
    }

    public const string IdleClip = "Idle", BoxCountedClip = "Effect_Top_box";

    /// <summary>The chest counter jumps and wiggles as a chest lands in it.</summary>
    private static AnimationClip BoxCounted()
    {
        const float length = 0.5f;
        return new AnimationClip(BoxCountedClip, length)
            .Key("Icon", AnimProperty.Scale, (0, 1), (0.15f, 1.4f), (0.35f, 0.9f), (length, 1))
            .Key("Icon", AnimProperty.RotationZ, (0, 0), (0.1f, 12), (0.25f, -10), (0.4f, 4), (length, 0))
            .Key("lb_box", AnimProperty.Scale, (0, 1), (0.25f, 1), (0.35f, 1.3f), (length, 1));
    }

    private static Node Pill(Node parent, string name, Vector2 size, Vector2 position)
    {
        var pill = Pieces.Panel(name, parent, Tone.Night, size, position, size.Y / 2);
        pill.Lip = 6;
        return pill.Node;
    }

    private static void Tube(Node panel)
    {
        var tube = Pieces.Panel("Tube", panel, Tone.Night, new Vector2(984, TubeHeight), new Vector2(0, TubeY), TubeHeight / 2);
        tube.Lip = 8;
        tube.Color = new Color(1, 1, 1, 0.82f);
        var glow = Pieces.Picture("Glow", tube.Node, "Atlas/Effects/glow", new Vector2(300, 300), NewestBall);
        glow.Color = new Color(1, 1, 1, 0.5f);
        Pieces.Node("nickelPanel1", tube.Node, new Vector2(CellTemplate.BallSize, CellTemplate.BallSize), NewestBall);
        Pieces.Node("nickelPanel2", tube.Node, new Vector2(CellTemplate.BallSize, CellTemplate.BallSize), NewestBall);
    }

    private static void Bottom(Node panel)
    {
        var bottom = Pieces.Node("bottom", panel, new Vector2(984, 200), new Vector2(0, BottomY));
        var meter = Pieces.Node("prop_progress", bottom, new Vector2(MeterSize, MeterSize), SingleMeter);
        var disc = Pieces.Panel("Disc", meter, Tone.Night, new Vector2(MeterSize - 30, MeterSize - 30), default, (MeterSize - 30) / 2);
        disc.Lip = 6;
        Pieces.Picture("Track", meter, "Atlas/Bingo/meter_track", new Vector2(MeterSize, MeterSize));
        var fill = Pieces.Picture("Fill", meter, "Atlas/Bingo/meter_ring", new Vector2(MeterSize, MeterSize));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = (int)FillOrigin.Radial360Top;
        fill.FillAmount = 0;
        Pieces.Picture("Icon", meter, "Atlas/Icons/lightning", new Vector2(96, 96));
        Slot(bottom, 1, SingleSlot1);
        Slot(bottom, 2, SingleSlot2);
        BingoButton(bottom, "btn_bingo1", "BINGO", new Vector2(440, 170), new Vector2(262, 4), 92);
        // Beside two cards the word stands letter over letter down a tall button.
        var tall = BingoButton(bottom, "btn_bingo2", "B\nI\nN\nG\nO", TwinButton, new Vector2(0, TwinButtonY), 124);
        var word = tall.Node.Find("Text")!.GetComponent<Label>()!;
        word.LineSpacing = 0.86f;
        // A gloss across the top two fifths of so tall a button would read as a second button.
        tall.GetComponent<Slab>()!.Gloss = false;
    }

    private static UIButton BingoButton(Node bottom, string name, string word, Vector2 size, Vector2 position, float textSize)
    {
        var button = Pieces.Button(name, bottom, Tone.Gold, word, size, position, textSize);
        button.SetSoundId(Velmora.Game.BingoControl.ClickSound);
        // In the tutorial a button with a line to claim beats, to show the new player where to tap.
        button.Node.AddComponent<Animator>().Controller = Beat(BingoBeatClip, 0.8f, 1.08f);
        var shine = Pieces.Picture("light", button.Node, "Atlas/Effects/glow", size * 1.2f);
        shine.Color = new Color(1, 1, 1, 0.7f);
        shine.Node.SetAsFirstSibling();
        shine.Node.SetActive(false);
        return button;
    }

    private static void Slot(Node bottom, int index, Vector2 position)
    {
        var slot = Pieces.Panel("slot" + index, bottom, Tone.Night, new Vector2(SlotSize, SlotSize), position, 32);
        slot.Lip = 6;
        var light = Pieces.Picture($"prop{index}_light", slot.Node, "Atlas/Effects/glow", new Vector2(210, 210));
        light.Node.SetActive(false);
        var icon = Pieces.Picture("prop_icon" + index, slot.Node, "Atlas/Icons/x2", new Vector2(112, 112), new Vector2(0, 4));
        icon.RaycastTarget = true;
        icon.Node.AddComponent<UIButton>().SetSoundId(Velmora.Game.BingoControl.ClickSound);
        icon.Node.SetActive(false);
    }

    private static void Overlays(Node panel)
    {
        var replace = Pieces.Panel("bg_replace", panel, Tone.Teal, new Vector2(900, 170), new Vector2(0, TubeY + 20), 48);
        Pieces.Picture("Icon", replace.Node, "Atlas/Bingo/daub", new Vector2(130, 130), new Vector2(-356, 6));
        var tip = Pieces.Title("Text", replace.Node, "", 48, new Vector2(640, 130), new Vector2(60, 6));
        tip.Alignment = TextAnchor.MiddleCenter;
        replace.Node.SetActive(false);
        var select = Pieces.Panel("bg_select", panel, Tone.Gold, new Vector2(900, 190), new Vector2(0, TubeY + 10), 48);
        var ball = CellTemplate.Ball();
        ball.Name = "Nickel";
        ball.SetParent(select.Node, false);
        ball.Rect.AnchoredPosition = new Vector2(-330, 6);
        var stip = Pieces.Title("Text", select.Node, "", 48, new Vector2(600, 130), new Vector2(90, 6));
        stip.Alignment = TextAnchor.MiddleCenter;
        select.Node.SetActive(false);
    }
}
