using Tallory.Theme;

namespace Tallory.Lottery;

/// <summary>
/// The reward screen: three stars over a ribbon title, a paper card of up to three prize tiles, and the Double
/// and Claim buttons. Its animator carries the pop-in and the doubling, with the events the dialog waits for.
/// </summary>
public static class DoubleRewardTemplate
{
    public const string Path = "UI/DoubleRewardDialog";
    public const string Idle = "Idle";
    public const string ShowClip = "Effect_Rewards";
    public const string DoubleClip = "Effect_Rewards_Double";
    public const float TileWidth = 260;
    public const float TileGap = 24;

    public static Node Build()
    {
        var root = new Node("DoubleRewardDialog");
        root.Rect.Stretch();
        var panel = Pieces.Node("Panel", root, new Vector2(1080, 1500));
        var blank = panel.AddComponent<Image>();
        blank.Color = new Color(0, 0, 0, 0);
        panel.AddComponent<UIButton>();

        var stars = Pieces.Node("Stars", panel, new Vector2(700, 300), new Vector2(0, 560));
        Pieces.Picture("Star1", stars, CurrencyPill.IconOf(Currency.Stars), new Vector2(190, 190), new Vector2(-230, -30));
        Pieces.Picture("Star2", stars, CurrencyPill.IconOf(Currency.Stars), new Vector2(270, 270), new Vector2(0, 20));
        Pieces.Picture("Star3", stars, CurrencyPill.IconOf(Currency.Stars), new Vector2(190, 190), new Vector2(230, -30));

        var ribbon = Pieces.Panel("Tile", panel, Tone.Pink, new Vector2(760, 170), new Vector2(0, 340), 48);
        ribbon.RaycastTarget = false;
        Pieces.Title("Text", ribbon.Node, "", 84, new Vector2(680, 130), new Vector2(0, 8));

        var card = Pieces.Panel("Card", panel, Tone.Paper, new Vector2(900, 440), new Vector2(0, 20), 56);
        card.RaycastTarget = false;
        var content = Pieces.Node("Content", panel, new Vector2(3 * TileWidth + 2 * TileGap, 320), new Vector2(0, 10));
        for (var k = 1; k <= 3; k++) Tile(content, k);

        var dbl = Pieces.Button("btn_double", panel, Tone.Green, "", new Vector2(620, 150), new Vector2(0, -340), 60);
        Pieces.Picture("Video", dbl.Node, "Atlas/Icons/play", new Vector2(80, 80), new Vector2(-250, 6));
        var claim = Pieces.Title("text_Claim", panel, "", 44, new Vector2(420, 110), new Vector2(0, -500));
        claim.RaycastTarget = true;
        claim.Node.AddComponent<UIButton>();
        // The hint sits on a night pill so it reads over whatever bright screen lies behind the dialog.
        var pill = Pieces.Panel("Hint", panel, Tone.Night, new Vector2(520, 96), new Vector2(0, -330), 48);
        pill.RaycastTarget = false;
        pill.Lip = 4;
        pill.Gloss = false;
        Pieces.Title("Text", pill.Node, "", 40, new Vector2(480, 80), new Vector2(0, 2));

        panel.AddComponent<Animator>().Controller = AnimatorController.Of(IdleClip(), Show(), Double());
        return root;
    }

    /// <summary>A prize tile: a soft violet slab, the icon ("Frame") and its amount ("Frame/Text") below it.</summary>
    private static void Tile(Node content, int k)
    {
        var x = (k - 2) * (TileWidth + TileGap);
        var tile = Pieces.Panel($"Item{k}", content, Tone.Paper, new Vector2(TileWidth, 300), new Vector2(x, 0), 36);
        tile.Color = new Color(0.90f, 0.87f, 1f);
        tile.Lip = 4;
        tile.Shadow = false;
        tile.RaycastTarget = false;
        var icon = Pieces.Picture("Frame", tile.Node, CurrencyPill.IconOf(Currency.Tickets), new Vector2(170, 170), new Vector2(0, 40));
        var amount = Pieces.Text("Text", icon.Node, "", 52, new Vector2(TileWidth - 20, 80), new Vector2(0, -135));
        amount.Font = ThemeFonts.Current.Bold;
        amount.Wrap = false;
        amount.BestFit = true;
        amount.MaxSize = 52;
        amount.MinSize = Pieces.MinTextSize;
    }

    private static readonly string[] Popped =
        ["Stars/Star1", "Stars/Star2", "Stars/Star3", "Tile", "Content/Item1", "Content/Item2", "Content/Item3"];

    private static AnimationClip IdleClip()
    {
        var clip = new AnimationClip(Idle, 0.01f);
        foreach (var path in Popped) clip.Key(path, AnimProperty.Scale, KeyShape.Step, (0, 0));
        return clip;
    }

    /// <summary>The title and stars pop in, then the tiles one after another; "InitSuccess" when all are in.</summary>
    private static AnimationClip Show()
    {
        var clip = new AnimationClip(ShowClip, 1.3f);
        for (var i = 0; i < Popped.Length; i++)
        {
            var t = 0.1f * i;
            clip.Key(Popped[i], AnimProperty.Scale, KeyShape.Smooth, (0, 0), (t, 0), (t + 0.22f, 1.15f), (t + 0.34f, 1));
        }
        clip.Key("Stars/Star2", AnimProperty.RotationZ, KeyShape.Smooth, (0.3f, -12), (0.7f, 8), (1.1f, 0));
        return clip.Event(1.25f, "InitSuccess");
    }

    /// <summary>The tiles squeeze, swell as the amounts double ("Double"), and settle ("Complete").</summary>
    private static AnimationClip Double()
    {
        var clip = new AnimationClip(DoubleClip, 1.2f);
        foreach (var path in new[] { "Content/Item1", "Content/Item2", "Content/Item3" })
            clip.Key(path, AnimProperty.Scale, KeyShape.Smooth, (0, 1), (0.25f, 0.8f), (0.5f, 1.3f), (0.8f, 0.95f), (1.0f, 1));
        clip.Key("Stars/Star2", AnimProperty.Scale, KeyShape.Smooth, (0, 1), (0.5f, 1.25f), (1.0f, 1));
        return clip.Event(0.5f, "Double").Event(1.15f, "Complete");
    }
}
