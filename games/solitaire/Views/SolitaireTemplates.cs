/*
 * Builds the node trees of the table, its dialogs and its small effects in code, and registers
 * each builder under the path its view declares. Register is the way in: it registers the lettered
 * sprites, then the builders, which run when a template is wanted. Table hands its parts to
 * TopBar, Board, HoldArea and InsertPath, while the dialogs start from a shared frame and alter it
 * by looking up children by name. Node names are therefore a contract, and renaming one breaks the
 * lookups that use it.
 */
using Tallory.Theme;

namespace Solitaire;

/// <summary>The game's screens, each one expression built from the theme's pieces and registered under its path.</summary>
public static class SolitaireTemplates
{
    public static readonly Vector2 BoardCard = new(120, 168);
    /// <summary>
    /// Close to the proportions of BoardCard (about 5 to 7), so a card can go from board to deck
    /// with a plain scale.
    /// </summary>
    public static readonly Vector2 DeckCard = new(176, 246);
    public static readonly Vector2 StarSize = new(90, 90);
    /// <summary>
    /// Smaller than the card on purpose: slots 96 apart and 120 wide overlap by 24, and rows 95
    /// apart and 168 high overlap by 73.
    /// </summary>
    public const float BoardStepX = 96;
    public const float BoardStepY = 95;

    public static void Register(Assets assets)
    {
        // The game view's path stands for the whole set: once it exists a repeated call does
        // nothing, so registering that path elsewhere beforehand would leave out all the rest.
        if (assets.Exists(SolitaireGameView.TemplatePath)) return;
        SolitaireLettering.Register(assets);
        assets.RegisterTemplate(SolitaireGameView.TemplatePath, Table);
        assets.RegisterTemplate(ScoreBoard.TemplatePath, ScoreBoardTemplate);
        assets.RegisterTemplate(PauseDialog.TemplatePath, PauseTemplate);
        assets.RegisterTemplate(TimeOutDialog.TemplatePath, TimeOutTemplate);
        assets.RegisterTemplate(LuckyBoostView.TemplatePath, LuckyBoostTemplate);
        assets.RegisterTemplate(PokerEntity.PoolPath, PokerEntity.Template);
        assets.RegisterTemplate(GameHub.BoomPath, GameHub.BoomTemplate);
        assets.RegisterTemplate(SolitaireGameView.StarPath, StarTemplate);
    }

    /// <summary>
    /// Without a parent this makes the root of a template.
    /// </summary>
    private static Node Stretched(string name, Node? parent = null)
    {
        var n = new Node(name, parent);
        n.Rect.Stretch();
        return n;
    }

    /// <summary>
    /// Creation order is sibling order: the backdrop comes first, the piles follow, and AnimLayer
    /// comes after them so that moving cards pass over the table, with the two effects last.
    /// </summary>
    private static Node Table()
    {
        var root = Stretched("SolitaireGameNew");
        root.AddComponent<SolitaireBehaviour>();
        var screen = Stretched("IphoneX", root);
        Pieces.Backdrop(screen);
        TopBar(screen);
        var felt = Pieces.Panel("Felt", screen, Tone.Teal, new Vector2(1040, 640), new Vector2(0, 330), 56);
        felt.Gloss = false;
        // Shares the felt's centre, (0, 330), so the slots, laid out around zero, sit in the
        // middle of the felt.
        Board(Pieces.Node("Board", screen, new Vector2(1000, 560), new Vector2(0, 330)));
        var deckBase = Pieces.Panel("DeckBase", screen, Tone.Night, DeckCard + new Vector2(40, 40), new Vector2(0, -140), 28);
        deckBase.Lip = 6;
        deckBase.Gloss = false;
        Pieces.Node("Deck", screen, DeckCard, new Vector2(0, -140)).AddComponent<BelongTo>();
        HoldArea(Pieces.Node("HoldArea", screen, new Vector2(1080, 560), new Vector2(0, -620)));
        Pieces.Node("StartAnchor", screen, BoardCard, new Vector2(300, -900));
        InsertPath(Stretched("InsertPath", screen));
        Stretched("AnimLayer", screen);
        var pop = Pieces.Node("Effect_score", screen, new Vector2(300, 110), new Vector2(60, 690));
        Pieces.Title("Text", pop, "+0", 72, new Vector2(300, 110)).Color = Color.Hex("#FFD54A");
        var cleared = Pieces.Node("Effect_allcleared", screen, new Vector2(1000, 300), new Vector2(0, 330));
        Pieces.Picture("Rays", cleared, "Atlas/Effects/rays", new Vector2(900, 900)).Color = new Color(1, 1, 1, 0.7f);
        Pieces.Title("Text", cleared, "", 120, new Vector2(960, 180)).Color = Color.Hex("#FFE070");
        return root;
    }

    private static void TopBar(Node screen)
    {
        // The 150 is half the bar's height, which puts its top edge exactly Pieces.Margin below y
        // = 960.
        var bar = Pieces.Node("TopBar", screen, new Vector2(984, 300), new Vector2(0, 960 - Pieces.Margin - 150));
        var clock = Pieces.Panel("Clock", bar, Tone.Night, new Vector2(300, 120), new Vector2(-322, 75), 60);
        Pieces.Picture("Icon", clock.Node, "Atlas/Icons/clock", new Vector2(96, 96), new Vector2(-94, 0));
        var clockText = Pieces.Title("Text", clock.Node, "3:00", 60, new Vector2(170, 100), new Vector2(40, 2));
        clockText.Node.AddComponent<ClockBehaviour>();
        var score = Pieces.Panel("Score", bar, Tone.Night, new Vector2(420, 120), new Vector2(48, 75), 60);
        Pieces.Title("Text", score.Node, "0", 64, new Vector2(380, 100), new Vector2(0, 2)).Color = Color.Hex("#FFD54A");
        Pieces.IconButton("PauseBtn", bar, "Atlas/Icons/pause", 120, new Vector2(432, 75));
        var meter = Pieces.Panel("Indicator", bar, Tone.Night, new Vector2(620, 110), new Vector2(0, -60), 55);
        var light = Pieces.Picture("Effect_progress_light", meter.Node, "Atlas/Effects/glow", new Vector2(700, 240));
        light.Color = new Color(1, 0.85f, 0.3f, 0.9f);
        for (var i = 0; i < SolitaireGameView.progSlotNum; i++)
        {
            // Slots run right from -230 in steps of 120, so slot 3 is at 130. The gold card sits
            // at 240, and a slot 4 would land on it at 250; raising progSlotNum needs a new
            // spacing.
            var slot = Pieces.Node($"Slot{i}", meter.Node, new Vector2(96, 96), new Vector2(-230 + i * 120, 0));
            var socket = Pieces.Panel("Dim", slot, Tone.Violet, new Vector2(76, 76), Vector2.Zero, 38);
            socket.Lip = 5;
            Pieces.Picture("Lit", slot, "Atlas/Icons/star", new Vector2(88, 88));
        }
        Pieces.Picture("Gold", meter.Node, PokerEntity.GoldSprite, new Vector2(64, 90), new Vector2(240, 0));
    }

    /// <summary>Three peaks: each layer's slots sit between the two slots that cover them in the layer above.</summary>
    private static void Board(Node board)
    {
        var layers = GameBoard.LayerSizes;
        var xs = new float[layers.Length][];
        // The two widest layers are given directly, and the offsets fit their sizes: 4.5 centres
        // ten slots, from -432 to 432, and 4 centres nine, from -384 to 384. Other layer sizes
        // would need other offsets.
        xs[3] = [.. Enumerable.Range(0, layers[3]).Select(o => (o - 4.5f) * BoardStepX)];
        xs[2] = [.. Enumerable.Range(0, layers[2]).Select(o => (o - 4f) * BoardStepX)];
        // A throwaway board, used only to read from its anchors which slots cover which.
        var shape = new GameBoard();
        // Runs downwards because each layer is computed from the one after it.
        for (var layer = 1; layer >= 0; layer--)
        {
            var above = xs[layer + 1];
            // A slot takes the mean x of the slots covering it: under layer 2's orders 0 and 1, at
            // -384 and -288, it lands at -336. Average throws on an empty list, so each anchor in
            // these layers needs at least one cover.
            xs[layer] = [.. shape.anchors[layer].Select(a => a.above.Average(o => above[o.order]))];
        }
        for (var layer = 0; layer < layers.Length; layer++)
        {
            // Centres four rows on zero, with layer 0 at the top, 142.5, and layer 3 at the
            // bottom, -142.5.
            var y = (1.5f - layer) * BoardStepY;
            for (var order = 0; order < layers[layer]; order++)
            {
                // The name carries layer and order, and later layers come later among the
                // siblings, so covering slots follow the ones they cover.
                Pieces.Node($"Slot{layer}_{order}", board, BoardCard, new Vector2(xs[layer][order], y));
            }
        }
    }

    private static void HoldArea(Node area)
    {
        var stockBase = Pieces.Panel("StockBase", area, Tone.Night, new Vector2(660, 300), new Vector2(-170, 60), 40);
        stockBase.Lip = 6;
        stockBase.Gloss = false;
        Pieces.Node("Container", area, new Vector2(600, 246), new Vector2(-170, 60));
        // Takes the same box as Container, since the button shows where the stock was once that is
        // empty; StockLayout fades the block through its CanvasGroup.
        var finish = Pieces.Node("FinishBlock", area, new Vector2(600, 246), new Vector2(-170, 60));
        finish.AddComponent<CanvasGroup>();
        Pieces.Button("CompleteBtn", finish, Tone.Gold, "", new Vector2(480, 140), Vector2.Zero, 56);
        var hold = Pieces.Panel("Hold", area, Tone.Night, new Vector2(230, 300), new Vector2(360, 60), 40);
        hold.Gloss = false;
        hold.Node.AddComponent<UIButton>();
        Pieces.Picture("Empty", hold.Node, "Atlas/Cards/card_slot", DeckCard * 0.9f);
        // Same size as the Empty picture and added after it, so held cards cover the empty
        // outline.
        Pieces.Node("Cards", hold.Node, DeckCard * 0.9f);
        var badge = Pieces.Panel("NumBg", hold.Node, Tone.Red, new Vector2(96, 96), new Vector2(95, 130), 48);
        Pieces.Title("NumText", badge.Node, "0", 48, new Vector2(80, 70), new Vector2(0, 3));
        var undo = Pieces.Button("CancelBtn", area, Tone.Violet, "", new Vector2(320, 130), new Vector2(-170, -190), 48);
        Pieces.Picture("Icon", undo.Node, "Atlas/Icons/undo", new Vector2(96, 96), new Vector2(-60, 4));
        var count = Pieces.Panel("Badge", undo.Node, Tone.Gold, new Vector2(96, 96), new Vector2(150, 55), 48);
        // Placed relative to the badge, then moved up to the button, so the number is found as
        // Count directly under CancelBtn.
        Pieces.Title("Count", count.Node, "3", 48, new Vector2(80, 70), new Vector2(0, 3)).Node.SetParent(undo.Node, true);
        // Shifts the words right to clear the icon at -60.
        undo.Node.Find("Text")!.Rect.AnchoredPosition = new Vector2(40, 6);
    }

    private static void InsertPath(Node path)
    {
        path.AddComponent<CardSupplyInsert>();
        Vector2[] points = [new(262, 685), new(460, 600), new(470, 250), new(250, 40), new(40, -180), new(-150, -320)];
        // One-unit markers named P0 to P5 in path order, from the upper right round to just above
        // the stock; the number in the name gives the order.
        for (var i = 0; i < points.Length; i++) Pieces.Node($"P{i}", path, Vector2.One, points[i]);
    }

    private static Node StarTemplate()
    {
        var star = Pieces.Node("Effect_progress_star", null, StarSize);
        Pieces.Picture("Star", star, "Atlas/Effects/star_small", StarSize);
        return star;
    }

    private static Node ScoreBoardTemplate()
    {
        var root = Stretched("SolitaireScoreBoard");
        var frame = GameDialogs.ScoreBoard("Panel", Tone.Teal, 4);
        frame.SetParent(root, false);
        var decorate = Pieces.Node("ClearDecorate", frame, new Vector2(900, 300), new Vector2(0, 720));
        // Moved to the front of the sibling list so the rays and stars lie behind the rest of the
        // frame.
        decorate.SetAsFirstSibling();
        Pieces.Picture("Rays", decorate, "Atlas/Effects/rays", new Vector2(1100, 1100)).Color = new Color(1, 1, 1, 0.6f);
        Pieces.Picture("Star1", decorate, "Atlas/Icons/star", new Vector2(170, 170), new Vector2(-190, -10));
        Pieces.Picture("Star3", decorate, "Atlas/Icons/star", new Vector2(170, 170), new Vector2(190, -10));
        // Added after the side stars so it overlaps them: it reaches 115 from the centre, and
        // their inner edges are at 105.
        Pieces.Picture("Star2", decorate, "Atlas/Icons/star", new Vector2(230, 230), new Vector2(0, 40));
        var content = frame.Find("Content")!;
        content.Find("Lines")!.Rect.AnchoredPosition = new Vector2(0, 40);
        Pieces.Picture("Trophy", content, "Atlas/Icons/trophy", new Vector2(170, 170), new Vector2(0, 360));
        // Shares the trophy's spot and both are active as built, so the code using the board has
        // to hide one.
        Pieces.Picture("Clock", content, "Atlas/Icons/hourglass", new Vector2(170, 170), new Vector2(0, 360));
        foreach (var line in new[] { "Line2", "Line3" })
        {
            var row = frame.Find($"Content/Lines/{line}")!;
            var mark = Pieces.Panel("NewMark", row, Tone.Pink, new Vector2(130, 60), new Vector2(20, 0), 30);
            mark.Lip = 5;
            Pieces.Title("Text", mark.Node, "", 32, new Vector2(120, 50), new Vector2(0, 2));
        }
        Lettered(frame, "Ribbon/Title", "Content/Submit/Text");
        return root;
    }

    private static Node PauseTemplate()
    {
        var root = Stretched("SolitairePauseDialog");
        var frame = GameDialogs.Pause("Panel", Tone.Teal);
        frame.SetParent(root, false);
        frame.Find("Content/Switches")!.Rect.AnchoredPosition = new Vector2(0, 185);
        var row = frame.Find("Content/Switches/Music")!;
        // The shared dialog's music row is reused as the vibration switch, so after this it is
        // found only under the new name.
        row.Name = "Vibration";
        row.Find("Icon")!.GetComponent<Image>()!.Sprite = Runtime.Current.Assets.Load<Sprite>("Atlas/Icons/vibration");
        var desc = Pieces.Text("Desc", frame.Find("Content")!, "", 30, new Vector2(720, 50), new Vector2(0, 18), Palette.InkMauve);
        desc.Alignment = TextAnchor.MiddleCenter;
        Lettered(frame, "Ribbon/Title", "Content/Resume/Text", "Content/End/Text");
        return root;
    }

    private static Node TimeOutTemplate()
    {
        var root = Stretched("SolitaireTimeOut");
        var frame = GameDialogs.TimeOut("Panel", Tone.Red);
        frame.SetParent(root, false);
        Lettered(frame, "Ribbon/Title");
        return root;
    }

    private static Node LuckyBoostTemplate()
    {
        var root = Stretched("LuckyBoost");
        var mask = Stretched("Mask", root);
        // On a stretched rect the size is added to the parent's, so the mask reaches 200 past each
        // edge.
        mask.Rect.SizeDelta = new Vector2(400, 400);
        mask.AddComponent<Image>().Color = FrameworkTemplates.MaskColor;
        var frame = DialogFrame.Build("Panel", "", new Vector2(860, 1100), Tone.Gold, closeButton: false);
        frame.SetParent(root, false);
        var content = frame.Find("Content")!;
        var desc = Pieces.Text("Desc", content, "", 40, new Vector2(720, 120), new Vector2(0, 330), Palette.InkMauve);
        desc.Alignment = TextAnchor.MiddleCenter;
        Pieces.Picture("Glow", frame, "Atlas/Effects/glow", new Vector2(560, 560), new Vector2(-7, 34));
        Pieces.Picture("Card", frame, PokerEntity.GoldSprite, DeckCard * 1.3f, new Vector2(-7, 34));
        var claim = Pieces.Button("ClaimBtn", frame, Tone.Green, "", new Vector2(560, 140), new Vector2(0, -300), 56);
        var light = Pieces.Picture("Light", claim.Node, "Atlas/Effects/glow", new Vector2(560, 140));
        // Puts the light behind the button's words and icon; the horizontal fill lets a sweep be
        // shown by changing the fill amount, and dropping the aspect lets it cover the whole
        // button.
        light.Node.SetAsFirstSibling();
        light.PreserveAspect = false;
        light.Type = ImageType.Filled;
        light.FillMethod = FillMethod.Horizontal;
        light.Color = new Color(1, 1, 1, 0.5f);
        Pieces.Picture("Video", claim.Node, "Atlas/Icons/video", new Vector2(96, 96), new Vector2(-200, 4));
        // Has to come before Lettered, which copies the label's position to the image that
        // replaces it.
        claim.Node.Find("Text")!.Rect.AnchoredPosition = new Vector2(50, 6);
        Pieces.Button("NotNeed", frame, Tone.Violet, "", new Vector2(400, 110), new Vector2(0, -460), 44);
        var path = Pieces.Node("Path", frame, Vector2.One);
        // The path starts at the centre of the card and its glow, (-7, 34), and leaves over the
        // top of the frame.
        Vector2[] points = [new(-7, 34), new(-300, 600), new(300, 900), new(0, 1400)];
        for (var i = 0; i < points.Length; i++) Pieces.Node($"P{i}", path, Vector2.One, points[i]);
        // NotNeed is not in the list, so its label stays a text node.
        Lettered(frame, "Ribbon/Title", "ClaimBtn/Text");
        return root;
    }

    /// <summary>The dialog's title and button words are lettered sprites of the language atlas.</summary>
    private static void Lettered(Node frame, params string[] labels)
    {
        // InPlaceOf hides the label, renames it Caption and gives its old name to the new image.
        // The same path then finds an Image and no longer the text, so changes to the label belong
        // before this call, and a path that finds nothing fails here.
        foreach (var path in labels) SolitaireLettering.InPlaceOf(frame.Find(path)!);
    }
}
