/*
 * Assembles two reward cards as node trees; each call returns a new root and nothing is kept
 * between calls. Reward also puts an Animator on its panel, and its clips address the pieces by
 * path, so node names matter as much as positions. Texts start empty and no click handler is set
 * here, which leaves both to the code that shows the card.
 */
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Lottery;

/// <summary>
/// The two plain reward cards: a ribbon over up to two prize tiles that pop in, and a ticket amount under a light
/// with a Claim button.
/// </summary>
public static class SimpleRewardTemplates
{
    public const string RewardPath = "UI/RewardDialog";
    public const string ClaimPath = "UI/ClaimDialog";
    public const string IdleClip = "Idle";
    public const string RewardsClip = "Effect_YOUR_REWARDS";
    private const float TileWidth = 300;
    private const float TileGap = 40;

    public static Node Reward()
    {
        var root = new Node("RewardDialog");
        root.Rect.Stretch();
        var panel = Pieces.Node("Panel", root, new Vector2(1080, 1300));
        // The image is fully transparent, yet gives the panel's button a surface to be hit; the
        // panels laid over it turn RaycastTarget off so that they don't take the tap.
        var blank = panel.AddComponent<Image>();
        blank.Color = new Color(0, 0, 0, 0);
        panel.AddComponent<UIButton>();

        Pieces.Picture("Star", panel, CurrencyPill.IconOf(Currency.Stars), new Vector2(240, 240), new Vector2(0, 470));
        var ribbon = Pieces.Panel("Tile", panel, Tone.Pink, new Vector2(760, 170), new Vector2(0, 290), 48);
        ribbon.RaycastTarget = false;
        Pieces.Title("Text", ribbon.Node, "", 84, new Vector2(680, 130), new Vector2(0, 8));
        var card = Pieces.Panel("Card", panel, Tone.Paper, new Vector2(820, 440), new Vector2(0, -20), 56);
        card.RaycastTarget = false;
        var table = Pieces.Node("Table", panel, new Vector2(2 * TileWidth + TileGap, 340), new Vector2(0, -30));
        for (var k = 1; k <= 2; k++)
        {
            // Centres the pair: k = 1 gives -0.5 * 340 = -170 and k = 2 gives 170, so the tiles
            // span -320 to -20 and 20 to 320, just filling the 640 wide table.
            var x = (k - 1.5f) * (TileWidth + TileGap);
            var tile = Pieces.Panel($"item{k}", table, Tone.Paper, new Vector2(TileWidth, 320), new Vector2(x, 0), 36);
            tile.Color = new Color(0.90f, 0.87f, 1f);
            tile.Lip = 4;
            tile.Shadow = false;
            tile.RaycastTarget = false;
            Pieces.Picture("Image", tile.Node, CurrencyPill.IconOf(Currency.Tickets), new Vector2(180, 180), new Vector2(0, 45));
            var amount = EconomyPieces.Ink("Text", tile.Node, 56, new Vector2(TileWidth - 30, 80), new Vector2(0, -100));
            amount.Wrap = false;
        }
        var pill = Pieces.Panel("Hint", panel, Tone.Night, new Vector2(520, 96), new Vector2(0, -340), 48);
        pill.RaycastTarget = false;
        pill.Lip = 4;
        pill.Gloss = false;
        Pieces.Title("Text", pill.Node, "", 40, new Vector2(480, 80), new Vector2(0, 2));

        // Paths are relative to the panel, which carries the Animator, and "Tile" is the ribbon,
        // not a prize tile. A node renamed above must be renamed here too.
        string[] popped = ["Star", "Tile", "Table/item1", "Table/item2"];
        var idle = new AnimationClip(IdleClip, 0.01f);
        var show = new AnimationClip(RewardsClip, 1.0f);
        for (var i = 0; i < popped.Length; i++)
        {
            // Keeps the piece at scale 0, hence unseen, while the idle clip plays.
            idle.Key(popped[i], AnimProperty.Scale, KeyShape.Step, (0, 0));
            // Each piece starts 0.12 s after the one before. The last, i = 3, starts at 0.36,
            // overshoots to 1.15 at 0.58 and rests at 0.70, ahead of the Complete event at 0.9.
            var t = 0.12f * i;
            show.Key(popped[i], AnimProperty.Scale, KeyShape.Smooth, (0, 0), (t, 0), (t + 0.22f, 1.15f), (t + 0.34f, 1));
        }
        panel.AddComponent<Animator>().Controller = AnimatorController.Of(idle, show.Event(0.9f, "Complete"));
        return root;
    }

    public static Node Claim()
    {
        var (root, panel) = EconomyPieces.Dialog("ClaimDialog", new Vector2(820, 860), Tone.Gold, closeButton: false);
        var well = Pieces.Panel("Well", panel, Tone.Violet, new Vector2(400, 400), new Vector2(0, 90), 200);
        well.RaycastTarget = false;
        well.Gloss = false;
        // Shares the well's centre and is added after it, so it draws on top; the 420 wide glow
        // reaches 10 units past the 400 wide well on each side.
        var reward = Pieces.Node("Reward", panel, new Vector2(420, 420), new Vector2(0, 90));
        var light = Pieces.Node("Light", reward, new Vector2(420, 420));
        Pieces.Picture("Light4", light, "Atlas/Effects/glow", new Vector2(420, 420));
        Pieces.Picture("Icon", reward, CurrencyPill.IconOf(Currency.Tickets), new Vector2(240, 240));
        var amount = EconomyPieces.Ink("Text", panel, 72, new Vector2(600, 100), new Vector2(0, -170), Palette.InkViolet);
        amount.Wrap = false;
        Pieces.Button("btn_claim", panel, Tone.Green, "", new Vector2(480, 140), new Vector2(0, -320), 56);
        return root;
    }
}
